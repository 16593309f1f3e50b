namespace Lorpy.App;

/// <summary>A bare frame view for the alert window.</summary>
public sealed class AlertWindow : BaseView;
