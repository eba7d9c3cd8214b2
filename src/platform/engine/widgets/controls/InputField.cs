using System.Diagnostics.CodeAnalysis;

namespace Spinhold.Engine;

/// <summary>A line that the player types. An <see cref="InputView"/> below it shows the text.</summary>
public sealed class InputField : Control, IDragHandler
{
    public InputView View = null!;

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsPassword;

    /// <summary>The most that can be typed or pasted.</summary>
    public int CharacterLimit = 256;

    public event Action<string>? Changed;

    /// <summary>The field lost the focus, or Enter was pressed in it.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed. While nobody listens, Enter goes to the button that has it as its shortcut.</summary>
    public event Action? Submitted;

    [AllowNull]
    public string Text
    {
        get => Editor.Text;
        set
        {
            if ((value ?? "") == Text) return;
            Editor.Reset(value ?? "");
            Changed?.Invoke(Text);
        }
    }

    internal LineEditor Editor { get; } = new();

    internal override bool WantsKeys => !Input.WasPressed(Key.Escape);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable) return;
        var extend = IsFocused && Input.IsHeld(Key.Shift);
        var position = View.PositionAt(pointer.Position);
        Focus.Current = this;
        Editor.MoveTo(position, extend);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsFocused) Editor.MoveTo(View.PositionAt(pointer.Position), selecting: true);
    }

    internal override void OnFocus(bool focused)
    {
        if (focused) Editor.SelectAll();
        else EditEnded?.Invoke(Text);
    }

    internal override void OnKeys()
    {
        var before = Text;
        var (control, shift) = (Input.IsHeld(Key.Control), Input.IsHeld(Key.Shift));
        if (Input.Typed.Length > 0) Editor.Insert(Input.Typed, CharacterLimit);
        else if (control) UseClipboard();
        if (Input.WasStruck(Key.Backspace)) Editor.Erase(-1, control);
        if (Input.WasStruck(Key.Delete)) Editor.Erase(1, control);
        if (Input.WasStruck(Key.Left)) Editor.Move(-1, control, shift);
        if (Input.WasStruck(Key.Right)) Editor.Move(1, control, shift);
        if (Input.WasStruck(Key.Home)) Editor.MoveTo(0, shift);
        if (Input.WasStruck(Key.End)) Editor.MoveTo(Text.Length, shift);
        if (Text != before) Changed?.Invoke(Text);
        if (Input.WasPressed(Key.Enter)) Submit();
    }

    protected override void OnCreate() => View.Field = this;

    private void UseClipboard()
    {
        if (Input.WasPressed(Key.A)) Editor.SelectAll();
        if (Input.WasStruck(Key.V)) Editor.Insert(Clipboard.Read(), CharacterLimit);
        if (IsPassword || Editor.Start == Editor.End) return;
        if (Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) Clipboard.Write(Editor.Selected);
        if (Input.WasPressed(Key.X)) Editor.Insert("", CharacterLimit);
    }

    private void Submit()
    {
        EditEnded?.Invoke(Text);
        if (Submitted is not null) Submitted();
        else Button.FindShortcut()?.Click();
    }
}
