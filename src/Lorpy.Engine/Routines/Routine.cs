/*
 * Runs iterators as coroutines, with nested ones on a stack whose top is resumed next. Start runs
 * the first stretch at once; ResumeAll continues the listed routines each frame, then drops those
 * that are over. That is when the stack is empty, or the owner is inactive or has changed
 * generation.
 */
using System.Collections;

namespace Lorpy.Engine;

/// <summary>Work written as steps and resumed once a frame, for as long as the node that started it stays active.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _calls = new();
    private readonly Node _owner;
    private readonly int _ownerGeneration;
    private long _lastFrame;

    private Routine(Node owner, IEnumerator steps)
    {
        _owner = owner;
        _ownerGeneration = owner.Generation;
        _calls.Push(steps);
    }

    public bool IsRunning => _calls.Count > 0 && _owner.ActiveInHierarchy && _owner.Generation == _ownerGeneration;

    public void Stop() => _calls.Clear();

    internal static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        // Goes by index because a resumed step may start routines, which lengthens the list.
        for (var i = 0; i < Running.Count; i++)
        {
            // One started earlier in this frame has already run its stretch.
            if (Running[i]._lastFrame != Time.FrameCount)
            {
                Running[i].Resume();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void Resume()
    {
        _lastFrame = Time.FrameCount;
        while (IsRunning)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, where Pop would throw.
                _calls.TryPop(out _);
            }
            else if (steps.Current is IEnumerator inner && IsRunning)
            {
                // Runs in this same frame, so a wait already over costs none.
                _calls.Push(inner);
            }
            else
            {
                return;
            }
        }
    }
}
