/*
 * Turns presses, drags, keys and typed text into edits of one string. The caret and the anchor are
 * indexes into Text, and what lies between them is selected, so equal values mean no selection.
 * Typing, pasting, cutting and deleting all end in Insert, which sets both indexes and then Text,
 * whose setter redraws and reports the change. Moves that leave the text alone go through
 * MoveCaret and only redraw.
 */
using System.Globalization;

namespace Zarvo.Engine;

/// <summary>An editable text with a caret and a selection. Its node is the box that the text scrolls in.</summary>
public sealed partial class TextField : Component, IPointerTarget
{
    public Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard, after <see cref="Cancelled"/> if that was by Escape.</summary>
    public Action<string>? EditEnded;

    public Action? Cancelled;

    /// <summary>
    /// The end that moves; the anchor stays where the selection began, so it may lie on either
    /// side.
    /// </summary>
    private int caret;
    private int anchor;

    public bool IsMultiline { get; init; }

    public int MaxLength { get; init; } = 4000;

    public bool IsFocused => Stage.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (caret, anchor) = (Math.Min(caret, value.Length), Math.Min(anchor, value.Length));
            Refresh();
            Changed?.Invoke(value);
        }
    } = "";

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    void IPointerTarget.OnPointerDown(Pointer pointer)
    {
        Stage.Input.Focus = this;
        MoveCaret(IndexUnder(pointer), extend: false);
    }

    void IPointerTarget.OnPointerDrag(Pointer pointer) => MoveCaret(IndexUnder(pointer), extend: true);

    internal void EndEdit()
    {
        Refresh();
        EditEnded?.Invoke(Text);
    }

    /// <summary>Replaces the selection.</summary>
    internal void Insert(string typed)
    {
        // Line breaks are turned into spaces before control characters are dropped, or the words
        // around them would run together: "a\r\nb" becomes "a b" in a single-line field.
        typed = string.Concat(typed.ReplaceLineEndings(IsMultiline ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c)));
        string before = Text[..Selection.Start], after = Text[Selection.End..];
        // Only the room left by the kept text is filled: with 3998 of 4000 taken, "abc" is cut to
        // "ab". The lower bound of 0 covers a Text that was set longer than the limit.
        typed = typed[..Math.Clamp(MaxLength - before.Length - after.Length, 0, typed.Length)];

        // A half character cannot be normalised; normalising joins an accent typed on its own to its letter.
        before = string.Concat((before + typed).EnumerateRunes()).Normalize();
        // Set ahead of Text, because the setter redraws and raises Changed with the caret already
        // in use.
        caret = anchor = before.Length;
        Text = before + after;
        // The setter returns early when the text comes out the same, yet the caret may have moved.
        Refresh();
    }

    internal void Press(Key key, KeyModifiers modifiers)
    {
        bool extend = modifiers.HasFlag(KeyModifiers.Shift);
        if (modifiers.HasFlag(KeyModifiers.Control) && key is Key.A or Key.C or Key.V or Key.X)
        {
            RunShortcut(key);
        }
        else if (key is Key.Backspace or Key.Delete)
        {
            // With nothing selected, moving the caret alone selects the neighbouring character,
            // which Insert then removes. At either end of the text it stays put and nothing goes.
            if (caret == anchor)
                caret = key == Key.Delete ? Next() : Previous();
            Insert("");
        }
        else if (key == Key.Enter && IsMultiline)
        {
            Insert("\n");
        }
        else if (key is Key.Enter or Key.Tab or Key.Escape)
        {
            if (key == Key.Escape)
                Cancelled?.Invoke();
            Stage.Input.Focus = null;
        }
        else if (Destination(key, collapses: !extend && caret != anchor) is { } index)
        {
            MoveCaret(index, extend);
        }
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Input.Focus = null;
    }

    private void RunShortcut(Key key)
    {
        // The copy comes first, since a cut then removes the selection. With none, the clipboard
        // is left as it was.
        if (key is Key.C or Key.X && caret != anchor)
            Stage.Input.Clipboard.Text = Text[Selection];
        if (key is Key.X or Key.V)
            Insert(key == Key.V ? Stage.Input.Clipboard.Text : "");
        if (key == Key.A)
            (anchor, caret) = (0, Text.Length);
        Refresh();
    }

    private int? Destination(Key key, bool collapses) => key switch
    {
        Key.Left => collapses ? Selection.Start.Value : Previous(),
        Key.Right => collapses ? Selection.End.Value : Next(),
        Key.Up => Beside(0, label.LineHeight),
        Key.Down => Beside(0, -label.LineHeight),
        Key.Home => Beside(-Sprite.Round, 0),
        Key.End => Beside(Sprite.Round, 0),
        _ => null,
    };

    private int Beside(float x, float y) => label.IndexAt(label.CaretAt(caret) + new Vector2(x, y));

    private int Next() => caret + StringInfo.GetNextTextElementLength(Text, caret);

    /// <summary>
    /// The start of the last whole character before the caret, so a letter and its combining accent
    /// are passed together; 0 at the start of the text.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();

    private int IndexUnder(Pointer pointer) => label.IndexAt(label.Node.ToLocal(pointer.Position));

    private void MoveCaret(int index, bool extend)
    {
        (caret, anchor) = (index, extend ? anchor : index);
        Refresh();
    }
}
