namespace Lorpy.Engine;

/// <summary>Marks a settable property that is no part of a node's layout, so that cloning leaves it out.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DerivedAttribute : Attribute;
