namespace Lorpy.App;

/// <summary>Receives a loaded asset or a new instance, null on failure, with the parameters given in the request.</summary>
public delegate void OnAsyncLoadFinish(string path, object? obj, object? param1 = null, object? param2 = null, object? param3 = null);
