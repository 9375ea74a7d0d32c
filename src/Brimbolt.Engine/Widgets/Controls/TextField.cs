using System.Globalization;

namespace Brimbolt.Engine;

/// <summary>A text that the player types after tapping it.</summary>
public sealed class TextField : Component
{
    private static readonly Slot<TextField?> Focus = new();

    /// <summary>The field that takes the keyboard, if any.</summary>
    public static TextField? Focused
    {
        get => Focus.Value is { IsRunning: true } focused ? focused : null;
        set => Focus.Value = value;
    }

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not focused.</summary>
    public Node? Placeholder { get; set; }

    public int Limit { get; set; } = 140;

    /// <summary>Called when the player has changed the text.</summary>
    public Action? Changed { get; set; }

    public string Value
    {
        get;
        set => field = new StringInfo(value) is var text && text.LengthInTextElements > Limit
            ? text.SubstringByTextElements(0, Limit)
            : value;
    } = "";

    protected override void OnCreate()
    {
        Node.GetOrAdd<HitBox>();
        Label.UsesMarkup = false;
    }

    protected override void OnLateUpdate()
    {
        if (Focused == this)
        {
            TakeKeys();
        }

        var showsCaret = Focused == this && Time.UnscaledNow % 1 < 0.6f;
        Label.Text = showsCaret ? Value + "|" : Value;
        Placeholder?.SetActive(Value == "" && Focused != this);
    }

    private void TakeKeys()
    {
        var before = Value;
        Value += Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && Value != "")
        {
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        }

        if (Value != before)
        {
            Changed?.Invoke();
        }

        if (Input.WasPressed(Key.Enter))
        {
            Focused = null;
        }
    }
}
