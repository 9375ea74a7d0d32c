namespace Brimbolt.Game;

/// <summary>A number in a label that is offered on every step, and so is written only when it changes.</summary>
internal sealed class Readout(Label label, string suffix = "")
{
    private int? shown;

    public void Show(int value)
    {
        if (shown != value)
        {
            shown = value;
            label.Text = $"{value}{suffix}";
        }
    }
}
