namespace Lorpy.App;

/// <summary>Marks an entry of a named window's list.</summary>
public class UIItem : Widget;
