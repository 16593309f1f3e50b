namespace Lorpy.App;

/// <summary>A shared place for whatever an experiment wants to keep for one run.</summary>
public sealed class TempSaveData : Singleton<TempSaveData>;
