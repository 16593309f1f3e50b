namespace Lorpy.Battle;

// What the entity tells its figure. Nothing is read back from it: the entity keeps its own facing and position.
public abstract partial class Entity
{
    private int faceDirection = -1;
    private bool flipX;

    /// <summary>Gone once the entity has left the fight, because its figure may already serve another.</summary>
    public IEntityView? view { get; private set; }

    /// <summary>Set when the entity has left the field; it times no more animations.</summary>
    public bool hasLeftField { get; private set; }

    public void SetView(IEntityView? figure) => view = figure;

    /// <summary>Faces the way the entity marches, mirrored when its art was drawn facing the other way.</summary>
    public void SetFacing(int direction, bool mirrored) => (faceDirection, flipX) = (direction, mirrored);

    /// <summary>Hands the figure back and keeps the entity from timing anything by it again.</summary>
    public IEntityView? LeaveField()
    {
        var figure = view;
        (view, hasLeftField) = (null, true);
        return figure;
    }

    public void SetPosition(FixVector3 position)
    {
        logicPosition = position;
        view?.PlaceAt(position);
    }

    public int GetFaceDirection() => faceDirection;

    public void Face(int direction) => FlipX(direction == faceDirection ? flipX : !flipX);

    public void FlipX(bool flip)
    {
        if (flip == flipX)
        {
            return;
        }

        (faceDirection, flipX) = (-faceDirection, flip);
        view?.FlipX(flip);
        if (moveForward)
        {
            DoMoveForwardAction();
        }
    }

    public void PlayAnimation(string? name, bool loop, float timeScale = 1, Action? callback = null)
    {
        if (name is not null)
        {
            view?.PlayAnimation(name, loop, timeScale, callback);
        }
    }

    public void StopCurrentAnimation() => PlayAnimation(config?.defaultAnimation, loop: true);

    public void SetSkin(string name) => view?.SetSkin(name);

    public void SetAlpha(float alpha, float duration) => view?.SetAlpha(alpha, duration);

    public void SetColor(Color color) => view?.SetColor(color);

    public void ShowStatusIcon(string name, bool show) => view?.ShowStatusIcon(name, show);
}
