namespace Lorpy.Data;

/// <summary>A configuration class whose columns are its publicly settable properties.</summary>
public interface IColumnRecord;
