namespace Lorpy.Meta;

/// <summary>A controller for the duck's dialog. It has no work, because <see cref="UnitSystem"/> fills that dialog itself.</summary>
public sealed class DuckyController : BaseViewController<DuckyView>;
