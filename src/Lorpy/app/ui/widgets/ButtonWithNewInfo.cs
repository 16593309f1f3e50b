namespace Lorpy.App;

/// <summary>A button that can wear the mark for "something new in here".</summary>
public class ButtonWithNewInfo : Button
{
    public Node newInfoIcon => field ??= Find("New");

    public void SetNewInfo(bool isNew) => newInfoIcon.Active = isNew;
}
