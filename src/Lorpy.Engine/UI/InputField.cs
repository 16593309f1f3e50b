/*
 * Holds an editable line as a list of runes and mirrors it into a child label. Presses and drags
 * set the caret and anchor, while keys arrive through Edit and text through Insert, both of which
 * work on the range between those two indices. Composed input stays apart from the runes and is
 * only spliced into the label at the caret. Focus is shared through Input.FocusedField, so taking
 * it first blurs the previous holder.
 */
using System.Text;

namespace Lorpy.Engine;

/// <summary>
/// One line of editable text with selection, clipboard and input-method support. It writes into its child label "Text"
/// and shows its child "Placeholder", if it has one, while empty.
/// </summary>
public class InputField : Image
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;
    /// <summary>
    /// Mostly transparent, because the selection is painted over the label and the text must show
    /// through.
    /// </summary>
    private static readonly Color SelectionColor = new(0.3f, 0.6f, 1, 0.35f);

    /// <summary>
    /// Runes rather than chars, so a character outside the basic plane counts as one step for
    /// caret, deletion and limit.
    /// </summary>
    private readonly List<Rune> _runes = [];
    private string _composition = "";
    private int _caret;
    /// <summary>
    /// The fixed end of the selection; when equal to _caret, nothing is selected. Either may be the
    /// larger.
    /// </summary>
    private int _anchor;

    public InputField() => CatchesPointer = true;

    public event Action<string>? Changed;

    /// <summary>Some of what was typed or pasted was left out, as the text had reached <see cref="CharacterLimit"/>.</summary>
    public event Action? Cut;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => string.Concat(_runes);
        set
        {
            // Assigning from code skips CharacterLimit, ReadOnly and the control character filter,
            // and raises no Changed.
            _runes.Clear();
            _runes.AddRange(value.EnumerateRunes());
            _caret = _anchor = _runes.Count;
            ShowText();
        }
    }

    /// <summary>The most characters that can be typed or pasted.</summary>
    public int CharacterLimit { get; set; } = 64;

    /// <summary>The text can be selected and copied, but not changed by the player.</summary>
    public bool ReadOnly { get; set; }

    public bool IsFocused => Input.FocusedField == this;

    public override bool HandlesPress => true;

    public override bool HandlesDrag => true;

    private Label Label => Find<Label>("Text");

    private int SelectionStart => Math.Min(_caret, _anchor);

    private int SelectionLength => Math.Abs(_caret - _anchor);

    public void Focus()
    {
        Input.FocusedField?.Blur();
        Input.FocusedField = this;
    }

    public void SelectAll() => (_anchor, _caret) = (0, _runes.Count);

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared only by the current holder, so blurring another field cannot take its focus
            // away.
            Input.FocusedField = null;
            Compose("");
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        _caret = _anchor = IndexAt(pointer.Position);
    }

    /// <summary>
    /// Leaves the anchor where the press put it, which is what stretches a selection.
    /// </summary>
    public override void OnDrag(PointerEvent pointer) => _caret = IndexAt(pointer.Position);

    internal void Insert(string text)
    {
        if (ReadOnly)
        {
            return;
        }

        // Read before the removal, since both properties derive from the caret and anchor. With
        // limit 5 and "bc" selected in "abcd", pasting "wxyz" leaves "ad", has room for "wxy",
        // gives "awxyd" with the caret at 4, and raises Cut.
        var start = SelectionStart;
        _runes.RemoveRange(start, SelectionLength);
        var given = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).ToList();
        var typed = given.Take(CharacterLimit - _runes.Count).ToList();
        _runes.InsertRange(start, typed);
        _caret = _anchor = start + typed.Count;
        Compose("");
        Changed?.Invoke(Text);
        if (typed.Count < given.Count)
        {
            Cut?.Invoke();
        }
    }

    internal void Compose(string text)
    {
        _composition = ReadOnly ? "" : text;
        ShowText();
    }

    internal void Edit(EditKey key, bool shift)
    {
        switch (key)
        {
            case EditKey.Left:
                // With runes 2 to 5 selected, a plain Left collapses to 2 and a plain Right to 5;
                // with shift, the caret moves one rune instead.
                MoveCaret(SelectionLength > 0 && !shift ? SelectionStart : _caret - 1, shift);
                break;
            case EditKey.Right:
                MoveCaret(SelectionLength > 0 && !shift ? SelectionStart + SelectionLength : _caret + 1, shift);
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : _runes.Count, shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                // Without a selection, one neighbouring rune is selected first, so that inserting
                // nothing removes it. At either end the clamp leaves the selection empty.
                MoveCaret(SelectionLength > 0 ? _caret : _caret + (key == EditKey.Delete ? 1 : -1), select: true);
                Insert("");
                break;
            case EditKey.SelectAll:
                SelectAll();
                break;
            // With nothing selected no case matches, so the clipboard keeps its content.
            case EditKey.Copy or EditKey.Cut when SelectionLength > 0:
                Platform.Device.Clipboard = string.Concat(_runes.GetRange(SelectionStart, SelectionLength));
                if (key == EditKey.Cut)
                {
                    Insert("");
                }

                break;
            case EditKey.Paste:
                Insert(Platform.Device.Clipboard);
                break;
            case EditKey.Enter:
                // Blurs before raising the event, so a handler may focus a field again.
                Blur();
                Submitted?.Invoke(Text);
                break;
            case EditKey.Escape:
                Blur();
                break;
        }
    }

    protected override void OnEnable() => ShowText();

    protected override void OnDisable() => Blur();

    protected internal override void DrawOverlay(DrawContext context)
    {
        if (!IsFocused)
        {
            return;
        }

        if (SelectionLength > 0)
        {
            context.FillRect(Span(SelectionStart, SelectionStart + SelectionLength), SelectionColor);
        }
        else if (Time.RealElapsed % BlinkSeconds < BlinkSeconds * 0.6f)
        {
            var caret = Math.Min(_caret + _composition.Length, Label.CharacterCount);
            context.FillRect(Span(caret, caret) with { Width = CaretWidth }, Label.Color);
        }
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(index, 0, _runes.Count);
        _anchor = select ? _anchor : _caret;
    }

    private void ShowText()
    {
        if (FindOrNull<Label>("Text") is { } label)
        {
            (label.RichText, label.Wrap, label.MinScale) = (false, false, 0.2f);
            // Includes the composition, so the placeholder hides as soon as composing starts.
            label.Text = string.Concat(_runes.Take(_caret)) + _composition + string.Concat(_runes.Skip(_caret));
            FindOrNull<Node>("Placeholder")?.Active = label.Text.Length == 0;
        }
    }

    private int IndexAt(Vector2 screenPoint)
    {
        var label = Label;
        var x = label.ToLocal(screenPoint).X;
        // The extra one admits the place after the last character: three runes give indices 0 to
        // 3.
        return Enumerable.Range(0, Math.Min(_runes.Count, label.CharacterCount) + 1).MinBy(index => MathF.Abs(label.CharacterX(index) - x));
    }

    private Rect Span(int start, int end)
    {
        var label = Label;
        var (middle, half) = (label.Rect.Center.Y, label.DrawnFontSize * 0.6f);
        var (from, to) = (label.CharacterX(Math.Min(start, label.CharacterCount)), label.CharacterX(Math.Min(end, label.CharacterCount)));
        return Rect.FromCorners(new Vector2(from, middle - half), new Vector2(to, middle + half)).Transform(label.LocalMatrix);
    }
}
