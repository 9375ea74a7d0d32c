namespace Brimbolt.Tools;

/// <summary>
/// Finds what the heads-up display covers of the way ahead: a star, a launcher or anything deadly that lies under one of
/// its counters, bars, buttons or banners, or the role wherever it is, on the screen as it is now. Only while the run is
/// played: not behind the continue offer, the result or a lesson.
/// </summary>
internal static class HudCover
{
    /// <summary>
    /// The spikes of what kills are drawn a little beyond its collider, by about this many units. What catches or is caught
    /// is drawn within its collider.
    /// </summary>
    private const float Drawn = 0.15f;

    /// <summary>
    /// The way ahead holds what stands in the stretch from just below the role's launcher, or in flight the one it left,
    /// to this far above it, and the side walls that run through it: what a shot must pass, and the next launcher, lie at
    /// most so high.
    /// </summary>
    private const float Ahead = 5.5f;

    private const float Behind = 1;

    /// <summary>Pixels of a touch at an edge that are not a cover.</summary>
    private const float Slack = 2;

    /// <summary>Parts of the display that are not laid over the run: a tint, the floating scores, and a prompt that stops time.</summary>
    private static readonly string[] Overlays = ["WaftingPanel", "Group_Clock", "CannonRotateGuide", "SkillIntroduce"];

    private static readonly Rect Whole = new(default, new Vector2(Screen.Width, Screen.Height));

    public static IEnumerable<string> Find()
    {
        if (!Views.IsOpen(ViewNames.PLAY_VIEW) || Camera.Main is not { } world || QGameLauncher.instance?.uiCamera is not { } screen
            || QModuleManager.GetGameController?.GetPlayerController() is not { IsAlive: true } role
            || new[] { ViewNames.RESPAWN, ViewNames.REPORT_VIEW, ViewNames.TutorialViewModule }.Any(Views.IsOpen))
        {
            return [];
        }

        // The gallery also films things of its own, with a camera in front of the run's.
        if (Camera.All.Any(camera => camera != world && camera.DrawsToScreen && camera.Depth > world.Depth
            && camera.Sees(Layers.Default)))
        {
            return [];
        }

        var parts = Parts(Views.Get<PlayViewModule>().Root, screen).ToList();
        return
            from subject in Subjects(world, role)
            from part in parts
            where part.Area.Overlaps(subject.Area)
            select $"{part.Name} covers {subject.Name}";
    }

    /// <summary>What draws of the display, by the name of its group under the root, in pixels of the screen.</summary>
    private static IEnumerable<(string Name, Rect Area)> Parts(Node hud, Camera screen) =>
        from widget in hud.GetAllInChildren<Widget>()
        where widget is Image or Label && widget.IsRunning && widget.FinalAlpha > 0.05f
        where !Overlays.Any(name => widget.Node.Path.Contains(name, StringComparison.Ordinal))
        let area = OnScreen(screen, widget.WorldBounds)
        where area.Overlaps(Whole)
        select (TopOf(hud, widget.Node).Name, new Rect(area.Min + new Vector2(Slack), area.Max - new Vector2(Slack)));

    private static Node TopOf(Node root, Node node)
    {
        for (; node.Parent is { } parent && parent != root; node = parent) { }
        return node;
    }

    private static IEnumerable<(string Name, Rect Area)> Subjects(Camera world, QPlayerController role)
    {
        var height = role.Node.Position.Y;
        var seat = role.m_currentCannonBase?.Node.Position.Y
            ?? Scene.FindAll<QVBoomAbstract>().Select(launcher => launcher.Node.Position.Y).Where(y => y <= height)
                .DefaultIfEmpty(height).Max();
        foreach (var collider in Scene.FindAll<Collider>().Where(collider => collider.IsRunning))
        {
            var isRole = collider.Node.IsWithin(role.Node);
            if ((isRole ? "the role" : NameOf(collider.Node)) is not { } name)
            {
                continue;
            }

            var bounds = collider.Shape.Bounds;
            var isAhead = bounds.Center.Y >= seat - Behind && bounds.Center.Y <= seat + Ahead
                || (bounds.Height > Ahead && bounds.Max.Y >= seat - Behind && bounds.Min.Y <= seat + Ahead);
            var spikes = new Vector2(collider.Node.GetInParents<DeadlyObstacle>() is null ? 0 : Drawn);
            var area = OnScreen(world, new Rect(bounds.Min - spikes, bounds.Max + spikes));
            if ((isRole || isAhead) && area.Overlaps(Whole))
            {
                yield return (name, area);
            }
        }
    }

    private static Rect OnScreen(Camera camera, Rect area)
    {
        var (a, b) = (camera.WorldToScreen(area.Min.WithZ(0)), camera.WorldToScreen(area.Max.WithZ(0)));
        return new(Vector2.Max(Vector2.Min(a, b), Whole.Min), Vector2.Min(Vector2.Max(a, b), Whole.Max));
    }

    /// <summary>What a collider belongs to, if it is something a player must see.</summary>
    private static string? NameOf(Node node)
    {
        for (Node? each = node; each is not null; each = each.Parent)
        {
            if (each.Get<QVBoomAbstract>() is not null || each.Get<ObstacleGold>() is not null || each.Get<DeadlyObstacle>() is not null)
            {
                return each.Name;
            }
        }

        return null;
    }
}
