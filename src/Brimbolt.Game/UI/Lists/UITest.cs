namespace Brimbolt.Game;

/// <summary>A demonstration of <see cref="ScrollGrid"/>: U builds it anew, and I goes to an item. No scene holds it.</summary>
public sealed class UITest : Component
{
    private const int Items = 20;
    private const int ItemOfKeyI = 5;

    public ScrollGrid sg = null!;

    protected override void OnStart() => sg.SetGrid(Items, setItem);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.U))
        {
            sg.SetGrid(Items, setItem);
        }
        else if (Input.WasPressed(Key.I))
        {
            sg.GotoIndex(ItemOfKeyI);
        }
    }

    private static void setItem(Node?[] slots, int start, int end)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i]?.Name = $"item {start + i}";
        }
    }
}
