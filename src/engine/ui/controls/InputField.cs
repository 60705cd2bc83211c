/*
 * Edits a line of text while its object is the selected one. OnSelect starts the edit,
 * OnUpdateSelected reads keys and redraws, and losing the selection or being disabled leads to
 * EndEdit. Typing, pasting, deleting and assigning Text all go through Replace, which applies the
 * limit and the validators. The caret and the mark are indices into the text, and the span between
 * them is the selection.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlane.Engine;

/// <summary>One line of text that the player edits.</summary>
public partial class InputField : Selectable, ISelectHandler
{
    string text = "";
    int caret;

    // The other end of the selection; the caret itself when nothing is selected.
    int mark;

    public InputField() => PressScale = 1;

    /// <summary>Gives the character to insert at the index, or '\0' to refuse it.</summary>
    public delegate char OnValidateInput(string text, int index, char added);

    /// <summary>A written text passes the same limit and validator as a typed one.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if ((value ?? "") != text)
                Replace(0, text.Length, value ?? "");
        }
    }

    /// <summary>
    /// Without a label the text can still be edited, but a press cannot place the caret.
    /// </summary>
    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Several validators are asked in turn, each about what the one before let through.</summary>
    public OnValidateInput? ValidateInput { get; set; }

    /// <summary>
    /// Raised for a change made by code as well as by the player, after the text, caret and label
    /// are up to date.
    /// </summary>
    public Action<string>? ValueChanged { get; set; }

    /// <summary>
    /// Raised whenever a focused edit ends, by Escape or disabling too, and whether or not the text
    /// changed.
    /// </summary>
    public Action<string>? EditEnded { get; set; }

    public bool IsFocused { get; private set; }

    int SelectionStart => Math.Min(caret, mark);

    int SelectionEnd => Math.Max(caret, mark);

    public void Focus() => EventSystem.Selected = Object;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Focus is read after the base call, so a press that gives focus during that call also
        // places the caret.
        if (IsFocused && Label is not null)
            MoveCaret(IndexAt(Label, Label.RectTransform.ScreenToLocal(pointer.Position).X));
    }

    void ISelectHandler.OnSelect()
    {
        // An unusable field can be selected but gets no focus, and the next OnUpdateSelected drops
        // the selection. Focus is set before MoveCaret, which restarts the blink only for a
        // focused field.
        IsFocused = IsUsable;
        MoveCaret(text.Length);
    }

    void ISelectHandler.OnUpdateSelected()
    {
        if (!IsFocused || !IsUsable || Input.WasPressed(Key.Enter))
        {
            EventSystem.Selected = null;
            return;
        }

        // Set on each update, so that the area follows a field that moves.
        Run.Current.Input.TextInputArea = RectTransform.WorldRect;
        ReadKeys();
        Show();
    }

    void ISelectHandler.OnDeselect() => EndEdit();

    void ISelectHandler.OnCancel()
    {
        Input.Consume(Key.Escape);
        // The edit is not undone: what was typed stays in the text.
        EventSystem.Selected = null;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (EventSystem.Selected == Object)
            EventSystem.Selected = null;
        // If clearing the selection has already ended the edit, the check in EndEdit makes this
        // call do nothing.
        EndEdit();
    }

    void EndEdit()
    {
        if (!IsFocused)
            return;

        // Cleared before Show, which then hides the caret, and before the callback, so that a
        // handler leading back here cannot raise EditEnded twice.
        IsFocused = false;
        Run.Current.Input.TextInputArea = null;
        Show();
        EditEnded?.Invoke(text);
    }

    void ReadKeys()
    {
        // One action is taken per call, and the first match wins, with typed text ahead of the
        // keys. With a selection from 2 to 5, Backspace removes just that span and Left moves to
        // 2; without one, at 5, they act on the character before the caret.
        bool hasSelection = caret != mark;
        if (Input.TypedText.Length > 0)
            Replace(SelectionStart, SelectionEnd, Input.TypedText);
        else if (Input.WasPressed(Key.Paste))
            Replace(SelectionStart, SelectionEnd, Clipboard.Text);
        else if (Input.WasPressed(Key.Backspace))
            Replace(hasSelection ? SelectionStart : Before(caret), SelectionEnd, "");
        else if (Input.WasPressed(Key.Delete))
            Replace(SelectionStart, hasSelection ? SelectionEnd : After(caret), "");
        else if (Input.WasPressed(Key.Left))
            MoveCaret(hasSelection ? SelectionStart : Before(caret));
        else if (Input.WasPressed(Key.Right))
            MoveCaret(hasSelection ? SelectionEnd : After(caret));
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        else if (Input.WasPressed(Key.End))
            MoveCaret(text.Length);
        else if (Input.WasPressed(Key.SelectAll))
            (mark, caret) = (0, text.Length);
        else if (hasSelection && (Input.WasPressed(Key.Copy) || Input.WasPressed(Key.Cut)))
            CopySelection(cut: Input.WasPressed(Key.Cut));
    }

    void CopySelection(bool cut)
    {
        Clipboard.Text = text[SelectionStart..SelectionEnd];
        if (cut)
            Replace(SelectionStart, SelectionEnd, "");
    }

    // A character beyond the basic plane takes two places, and the caret never stands between them.
    int Before(int index) => Math.Max(0, index - (index > 1 && char.IsLowSurrogate(text[index - 1]) ? 2 : 1));

    /// <summary>
    /// In a text of one letter and one surrogate pair, length 3, After(1) is 3 and Before(3) is 1.
    /// </summary>
    int After(int index) => Math.Min(text.Length, index + (index < text.Length && char.IsHighSurrogate(text[index]) ? 2 : 1));

    void Replace(int start, int end, string added)
    {
        // Needs 0 <= start <= end <= text.Length. The old span goes first, so its room counts
        // towards the limit.
        string edited = text.Remove(start, end - start);
        foreach (var rune in added.EnumerateRunes())
        {
            // The limit counts UTF-16 units. With a limit of 5, adding "xyz" to "abcd" gives
            // "abcdx"; a pair that needs two places when one is left ends the insertion and is not
            // split.
            if (CharacterLimit > 0 && edited.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;

            string accepted = string.Concat(rune.ToString().Select(unit => Validate(edited, start, unit)));
            // A refused character arrives as '\0', which is a control character, so it is dropped
            // here along with line breaks and tabs: pasting "a\nb" inserts "ab".
            if (accepted.Any(char.IsControl))
                continue;

            edited = edited.Insert(start, accepted);
            start += accepted.Length;
        }

        bool changed = edited != text;
        text = edited;
        // Must follow the assignment of text, because MoveCaret limits the index to the new
        // length.
        MoveCaret(start);
        Show();
        if (changed)
            ValueChanged?.Invoke(text);
    }

    char Validate(string current, int index, char added)
    {
        // The validators are walked one by one because invoking the combined delegate would return
        // only the last answer. With none set the character passes unchanged, and after a '\0' the
        // remaining ones are not asked.
        foreach (var validator in Delegate.EnumerateInvocationList(ValidateInput))
            added = added == '\0' ? added : validator(current, index, added);
        return added;
    }
}
