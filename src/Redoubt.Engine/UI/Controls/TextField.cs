/*
 * Holds a string and a caret index, edits them from keyboard input, and mirrors them onto child
 * widgets at layout. A press places the caret and takes the focus in App.UI, which alone decides
 * whether the field is being edited. Changes to the text go through Replace, and from there
 * through MoveCaret, which drops the selection and restarts the blink. EndEditing gives the focus
 * up and then reports the value.
 */
using System.Globalization;
using System.Text;
using Redoubt.Engine.Input;

namespace Redoubt.Engine.UI;

/// <summary>
/// One line that the player can edit. The first press selects all of it, so that typing replaces it. Editing ends with
/// Enter, Esc or a press anywhere else.
/// </summary>
public class TextField : Button
{
    private const float BlinkSeconds = 1;

    private string _value = "";
    /// <summary>
    /// Counted in chars, from 0 to the length of the value, and never left between the halves of a
    /// surrogate pair.
    /// </summary>
    private int _caret;
    private bool _isAllSelected;
    private float _sinceEdit;

    /// <summary>Raised with the value when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public string Value
    {
        get => _value;
        set => Replace(0, _value.Length, value);
    }

    /// <summary>The longest value that the player can type.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>A child of <see cref="Button.Label"/>, which must be aligned to the left.</summary>
    public required Widget Caret { get; init; }

    /// <summary>A child of <see cref="Button.Label"/> that marks the selection.</summary>
    public required Widget Highlight { get; init; }

    /// <summary>Shows while the field is empty.</summary>
    public required Text Placeholder { get; init; }

    /// <summary>Shows while the field has the keyboard.</summary>
    public required Widget FocusRing { get; init; }

    public bool IsEditing => App.UI.Focus == this;

    internal override Emphasis Emphasis => IsEditing ? Emphasis.None : base.Emphasis with { Scale = 1 };

    /// <summary>
    /// At the start this equals the caret, so Backspace there removes nothing unless all is
    /// selected.
    /// </summary>
    private int Previous => _caret - (char.IsSurrogatePair(At(_caret - 2), At(_caret - 1)) ? 2 : Math.Min(1, _caret));

    /// <summary>
    /// Steps over a whole text element, so a letter and its combining accent go together, while
    /// Previous steps back over the accent alone.
    /// </summary>
    private int Next => _caret + StringInfo.GetNextTextElementLength(_value.AsSpan(_caret));

    public override string ReadText() => _value;

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared before the event, so that listeners find the field no longer editing.
        App.UI.Focus = null;
        _isAllSelected = false;
        EditEnded?.Invoke(_value);
    }

    /// <summary>
    /// Enter and Esc come last, so that text typed in the same frame is part of the reported value.
    /// </summary>
    internal void Edit(InputState input)
    {
        if (!input.Text.IsEmpty)
            Insert(input.Text);
        if (input.IsDown(Key.Control) && input.WasPressed(Key.V))
            Insert(App.Platform.Clipboard);
        if (input.IsDown(Key.Control) && input.WasPressed(Key.A))
            _isAllSelected = true;
        if (input.WasTyped(Key.Backspace))
            Replace(Previous, _caret, "");
        if (input.WasTyped(Key.Delete))
            Replace(_caret, Next, "");
        if (input.WasTyped(Key.Left) || input.WasTyped(Key.Right))
            MoveCaret(input.WasTyped(Key.Left) ? Previous : Next);
        if (input.WasPressed(Key.Home) || input.WasPressed(Key.End))
            MoveCaret(input.WasPressed(Key.Home) ? 0 : _value.Length);
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
            EndEditing();
    }

    internal override void OnPressed(Vector2 point)
    {
        var x = Label.ToLocal(point).X - Label.LocalRect.Min.X;
        MoveCaret(0);
        // Passes each element whose middle lies left of the press: with letters 10 wide, a press
        // at 16 passes 5 and 15 and stops at caret 2.
        while (_caret < _value.Length && (OffsetOf(_caret) + OffsetOf(Next)) / 2 < x)
            _caret = Next;
        // Must follow MoveCaret, which clears the selection, and precede the focus, which makes
        // IsEditing true.
        _isAllSelected = !IsEditing;
        App.UI.Focus = this;
        base.OnPressed(point);
    }

    internal override void Animate(float seconds)
    {
        base.Animate(seconds);
        _sinceEdit += seconds;
    }

    protected override void OnLayOut()
    {
        Label.Literal().Value = _value;
        Placeholder.Active = _value.Length == 0;
        FocusRing.Active = IsEditing;
        Highlight.Active = _isAllSelected && _value.Length > 0;
        if (Highlight.Active)
            Highlight.Width = OffsetOf(_value.Length);
        Caret.Active = IsEditing && !Highlight.Active && _sinceEdit % BlinkSeconds < BlinkSeconds / 2;
        if (Caret.Active)
            Caret.Pin(Axis.Horizontal, 0, 0, OffsetOf(_caret));
    }

    private char At(int index) => index >= 0 ? _value[index] : default;

    /// <summary>
    /// The label measures by runes, not chars, so a surrogate pair counts once.
    /// </summary>
    private float OffsetOf(int index)
    {
        var letters = 0;
        foreach (var _ in _value.AsSpan(0, index).EnumerateRunes())
            letters++;
        return Label.WidthOfFirst(letters);
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        foreach (var rune in typed.EnumerateRunes())
            if (!Rune.IsControl(rune) && (_isAllSelected || _value.Length + rune.Utf16SequenceLength <= MaxLength))
                Replace(_caret, _caret, rune.ToString());
    }

    private void Replace(int start, int end, string text)
    {
        // A selection overrides the given range, so typing, Backspace and Delete all act on the
        // whole value.
        if (_isAllSelected)
            (start, end) = (0, _value.Length);
        _value = string.Concat(_value.AsSpan(0, start), text, _value.AsSpan(end));
        MoveCaret(start + text.Length);
    }

    private void MoveCaret(int index) => (_caret, _isAllSelected, _sinceEdit) = (index, false, 0);
}
