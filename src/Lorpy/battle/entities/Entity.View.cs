namespace Lorpy.Battle;

// What the entity tells its view. Nothing that decides the fight is read back from it.
public abstract partial class Entity
{
    private const int SortingOrdersPerUnit = 1000;

    private int faceDirection = -1;
    private bool flipX;

    /// <summary>Gone once the entity has left the fight, because its view may already serve another.</summary>
    public EntityController? controller { get; private set; }

    public void SetController(EntityController? view)
    {
        controller = view;
        if (view is not null)
        {
            (faceDirection, flipX) = (view.faceDirection, view.flipX);
        }
    }

    public void SetPosition(FixVector3 position)
    {
        logicPosition = position;
        if (controller is null)
        {
            return;
        }

        controller.PlaceAt(position.ToVector2());
        if (position.y < Fix64.Zero)
        {
            controller.SortingOrder = (int)(-position.y * SortingOrdersPerUnit);
        }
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
        controller?.FlipX(flip);
        if (moveForward)
        {
            DoMoveForwardAction();
        }
    }

    public void PlayAnimation(string? name, bool loop, float timeScale = 1, Action? callback = null)
    {
        if (name is not null)
        {
            controller?.PlayAnimation(name, loop, timeScale, callback);
        }
    }

    public void StopCurrentAnimation() => PlayAnimation(config?.defaultAnimation, loop: true);

    public void SetSkin(string name) => controller?.SetSkin(name);

    public void SetAlpha(float alpha, float duration) => controller?.SetAlpha(alpha, duration);

    public void SetColor(Color color) => controller?.SetColor(color);

    public void ShowStatusIcon(string name, bool show) => controller?.ShowStatusIcon(name, show);

    public Vector2 GetPosition() => controller?.Position ?? logicPosition.ToVector2();

    public Vector2 GetCenter() => controller?.GetCenterPosition() ?? logicPosition.ToVector2();

    /// <summary>Where blows land: on the front edge, at half height.</summary>
    public Vector2 GetImpactPoint() => new(GetPosition().X, GetCenter().Y);

    public int GetSorttingOrder() => controller?.SortingOrder ?? EntityController.DefaultSortingOrder;

    public Node? GetSceneObject() => controller;

    public AudioChannel? GetAudioSource() => controller?.audioSource;

    public string GetSceneObjectName() => controller?.Name ?? "Null Obj";

    public void PlayImpactEffect(string name) => effectsManager.PlayParticleEffects(name, GetImpactPoint(), null, GetSorttingOrder() + 1);

    public void PlayAttachedEffect(string name, int sortingOrder) =>
        effectsManager.PlayParticleEffects(name, GetCenter(), controller, sortingOrder);
}
