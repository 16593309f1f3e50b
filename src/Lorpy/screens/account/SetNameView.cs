namespace Lorpy.Screens;

public sealed class SetNameView : BaseModalView
{
    public void UpdateView(bool forceSet) => closeButton.Active = !forceSet;
}
