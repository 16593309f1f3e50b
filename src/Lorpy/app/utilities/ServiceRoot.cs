namespace Lorpy.App;

/// <summary>Base of a service that lives in the node tree, to be started and updated with it.</summary>
public abstract class ServiceRoot : Node;
