namespace Lorpy.Screens;

public sealed class DataTransferView : BaseModalView;
