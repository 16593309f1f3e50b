namespace Lorpy.App;

/// <summary>Receives the record of an instance once its template has been loaded.</summary>
public delegate void OnAsyncLoadResourceObjectFinish(
    string path, ResourceObject resObj, object? param1 = null, object? param2 = null, object? param3 = null);
