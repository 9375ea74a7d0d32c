namespace Brimbolt.Tools;

// What a player can do and see. Every touch goes through the input queue and real hit-testing.
public sealed partial class HeadlessGame
{
    /// <summary>How long a player waits for a control to come within reach.</summary>
    private const float Patience = 5;

    /// <summary>The labels on the screen, whether or not something covers them.</summary>
    public List<Label> VisibleLabels => Scene.FindAll<Label>().FindAll(label =>
        label is { IsRunning: true, Text: not "", FinalAlpha: > 0.05f }
        && Camera.For(label.Panel?.Layer ?? Drawable.LayerOf(label.Node)) is { } camera
        && camera.View.Overlaps(label.WorldBounds)
        && (label.Panel?.WorldClip?.Overlaps(label.WorldBounds) ?? true));

    public IEnumerable<string> OpenScreens => Views.Manager.GetAllKeys().Where(Views.IsOpen);

    /// <summary>The active nodes of a name, or at the end of a path such as "Card_2/Buy" whose parts may skip levels.</summary>
    public List<Node> FindAll(string path) =>
        [.. path.Split('/').Aggregate(Scene.Roots.AsEnumerable(), (scopes, name) => scopes
            .SelectMany(scope => scope.Descendants())
            .Where(node => node.ActiveInHierarchy && node.Name == name)
            .Distinct())];

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new KeyNotFoundException($"No active node is at \"{path}\".");

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>What a label reads, without colour tags.</summary>
    public string Read(string path) => Find(path).Require<Label>().PlainText;

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Whether a finger on the node's middle would hit it, something in it, or the control it is part of.</summary>
    public bool CanTap(Node node) =>
        !Host.ShowsBonusCard && node.ActiveInHierarchy && PointOf(node) is { } point && Pointer.NodeAt(point) is { } hit
        && (hit.IsWithin(node) || (node.Get<HitBox>() is null && node.IsWithin(hit)));

    public void Tap(string path) => TapAt(PointOf(path));

    /// <summary>Where on the screen a finger would go for a node, once that has come within reach.</summary>
    public Vector2 PointOf(string path)
    {
        WaitFor(() => CanTap(path), Patience, $"\"{path}\" to come within reach of a finger");
        return PointOf(FindAll(path).First(CanTap))!.Value;
    }

    public void Tap(Node node)
    {
        WaitFor(() => CanTap(node), Patience, $"{node.Path} to come within reach of a finger");
        TapAt(PointOf(node)!.Value);
    }

    /// <summary>Takes two steps: one down, one up.</summary>
    public void TapAt(Vector2 point, bool ignoresWidgets = false)
    {
        Host.Input.TouchDown(0, point, ignoresWidgets);
        Host.Input.TouchUp(0, point);
        Step(2);
    }

    /// <summary>The tap that fires the role, as the space bar gives it.</summary>
    public void Shoot() => TapAt(Screen.Center, ignoresWidgets: true);

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Host.Input.TouchDown(0, from);
        for (var i = 1; i <= steps; i++)
        {
            Step();
            Host.Input.TouchMove(0, Vector2.Lerp(from, to, (float)i / steps));
        }

        Step();
        Host.Input.TouchUp(0, to);
        Step();
    }

    public void Press(Key key)
    {
        Host.Input.Press(key);
        Step();
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }

    public void WaitForScreen(string viewName, float seconds = 30) =>
        WaitFor(() => Views.IsOpen(viewName), seconds, $"{viewName} to open");

    /// <summary>Sits through the bonus card that is due, up to the step in which the game hears of it.</summary>
    public void WatchBonus()
    {
        WaitFor(() => Host.ShowsBonusCard, Patience, "a bonus card");
        WaitFor(() => !Host.ShowsBonusCard, Patience, "the bonus card to end");
        Step();
    }

    public void CancelBonus()
    {
        WaitFor(() => Host.ShowsBonusCard, Patience, "a bonus card");
        Press(Key.Back);
        Step();
    }

    public void SavePicture(string file, int width = Screen.Width)
    {
        using var front = Host.LookAtFront();
        File.WriteAllBytes(file, Screenshot.Png(width));
    }

    private static Vector2? PointOf(Node node)
    {
        var middle = node.Get<HitBox>()?.WorldBounds.Center ?? node.Get<Widget>()?.WorldBounds.Center ?? node.Position.XY;
        var point = Camera.For(Panel.Of(node)?.Layer ?? Drawable.LayerOf(node))?.WorldToScreen(new(middle, 0));
        return point is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height } ? point : null;
    }
}
