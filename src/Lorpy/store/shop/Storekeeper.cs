/*
 * Animates a tappable figure: the Idle routine picks a random animation, waits and repeats, until
 * Click interrupts it with Happy, whose completion calls OnEnable to start the routine again.
 */
using System.Collections;

namespace Lorpy.Store;

/// <summary>Mrs Turnip behind her counter. She looks about while she waits, and is delighted to be tapped.</summary>
public sealed class Storekeeper : Button
{
    private const string Happy = "Happy";

    private Routine? _idling;

    public string state { get; private set; } = "Idle";

    private SkeletonNode figure => field ??= Find<SkeletonNode>("Figure");

    public override void Click()
    {
        if (state != Happy)
        {
            // The routine has to stop first, or its next turn would replace both state and
            // animation while Happy is still playing.
            _idling?.Stop();
            state = Happy;
            figure.Play(Happy, onComplete: OnEnable);
        }
    }

    protected override void OnEnable() => _idling = StartRoutine(Idle());

    private IEnumerator Idle()
    {
        while (true)
        {
            (state, var longestRest) = Platform.Random.Range(0, 5) switch
            {
                2 => ("Turnaround", 0f),
                3 => ("TurnLeft", 6f),
                4 => ("TurnRight", 6f),
                _ => ("Idle", 5f),
            };
            figure.Play(state, onComplete: () => figure.Play("Idle", loop: true));
            // TurnLeft takes its own duration plus a rest between 2 and 6 seconds; Turnaround gets
            // no rest.
            yield return Wait.Seconds(figure.DurationOf(state) + (longestRest > 0 ? Platform.Random.Range(2, longestRest) : 0));
        }
    }
}
