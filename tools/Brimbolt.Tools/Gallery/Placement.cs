namespace Brimbolt.Tools;

/// <summary>
/// Finds what stands out of its place on the screen as it is now: text whose letters leave the screen or the panel they
/// are written on, run into a neighbouring control or label, or lie under an icon drawn over them; a mark that ends words
/// on the side where they begin; and a control, or what looks like one, that leaves the well or card that holds it.
/// </summary>
internal static class Placement
{
    /// <summary>Pixels of a touch at an edge that are not a fault: the outlines of a mark and the words it ends touch.</summary>
    private const float Slack = 2;

    /// <summary>The least room between letters and a control beside them, so that neither seems to touch the other.</summary>
    private const float Clearance = 8;

    /// <summary>Below this a picture is too faint to hide letters.</summary>
    private const float Opaque = 0.5f;

    private static readonly Rect Whole = new(default, new Vector2(Screen.Width, Screen.Height));

    /// <summary>What text is written on: boards, cards, wells, strips, bubbles, ribbons, bars and buttons.</summary>
    private static readonly string[] Backdrops = ["panel", "card", "card_gold", "rounded", "strip", "bubble", "bar_back", "pill"];

    private static readonly string[] BackdropKinds = ["button_", "ribbon_", "bar_"];

    /// <summary>What holds controls in a box of its own: wells and cards.</summary>
    private static readonly string[] Boxes = ["rounded", "card", "card_gold"];

    /// <summary>Light, glow and tint, which are laid over things on purpose.</summary>
    private static readonly string[] Veils = ["fx_", "white", "circle"];

    public static IEnumerable<string> Find(IReadOnlyList<Label> labels)
    {
        var pictures = Scene.FindAll<Image>().Where(IsShown).Select(ShownOf).Where(each => each.Area.Overlaps(Whole)).ToList();
        var order = DrawingOrder();
        var panels = Scene.Roots.SelectMany(root => root.Descendants()).Select(node => node.Get<Panel>()).OfType<Panel>()
            .Select((panel, index) => (panel, index)).ToDictionary(each => each.panel, each => each.index);
        var thumbs = Scene.FindAll<Slider>().Where(slider => slider.Thumb is not null)
            .ToDictionary(slider => slider.Thumb!, slider => slider.Node);
        var texts = labels.Select(label => (Label: label, Ink: InkOf(label))).Where(each => each.Ink is not null)
            .Select(each => (each.Label, Ink: each.Ink!.Value))
            .Where(each => !pictures.Any(picture => Hides(picture, each.Label, each.Ink, order))).ToList();

        for (var i = 0; i < texts.Count; i++)
        {
            var (label, ink) = texts[i];
            var inner = Shrunk(ink);
            if (!Whole.Contains(inner))
            {
                yield return $"\"{label.PlainText}\" leaves the screen in {label.Node.Path}";
            }
            else if (PanelOf(label, ink, pictures) is { } panel && !Holds(panel.Image, label))
            {
                yield return $"\"{label.PlainText}\" leaves {panel.Image.Node.Name} in {label.Node.Path}";
            }

            if (label.Node.Get<Trailing>() is { lead: var lead } && InkOf(lead) is { } words
                && (lead.ReadsFromRight ? ink.Center.X > words.Center.X : ink.Center.X < words.Center.X))
            {
                yield return $"\"{label.PlainText}\" stands at the start of \"{lead.PlainText}\" in {label.Node.Path}";
            }

            for (var j = i + 1; j < texts.Count; j++)
            {
                var (other, otherInk) = texts[j];
                if (other.Panel == label.Panel && !label.Node.IsWithin(other.Node) && !other.Node.IsWithin(label.Node)
                    && !IsLetterOfWord(label, other) && !IsMarkOf(label, other) && inner.Overlaps(Shrunk(otherInk)))
                {
                    yield return $"\"{label.PlainText}\" runs into \"{other.PlainText}\" in {label.Node.Path}";
                }
            }

            foreach (var picture in pictures.Where(picture => picture.Image.Panel == label.Panel
                && !label.Node.IsWithin(picture.Image.Node) && !IsVeil(picture.Image) && !IsTurned(picture.Image.Node)
                && !IsTurned(label.Node)))
            {
                if (ControlOf(picture.Image.Node, thumbs) is { } control && !label.Node.IsWithin(control))
                {
                    if (!(IsBackdrop(picture.Image) && picture.Area.Contains(ink.Center))
                        && picture.Area.Overlaps(Grown(ink, Clearance)))
                    {
                        yield return $"\"{label.PlainText}\" runs into {control.Name} in {label.Node.Path}";
                    }
                }
                else if (picture.Image.Fit == SpriteFit.KeepAspect && picture.Inner.Overlaps(inner)
                    && picture.Image.FinalAlpha >= Opaque && IsDrawnAfter(order, picture.Image, label))
                {
                    yield return $"{picture.Image.Node.Name} lies on \"{label.PlainText}\" in {label.Node.Path}";
                }
            }

            // An icon of a sheet in front on the same screen lies on letters as much as one beside them. Another screen in
            // front is a dialog, which dims what it covers, and what scrolls is left to the panels that clip it.
            foreach (var picture in pictures.Where(picture => picture.Image.Panel is { } front && label.Panel is { } behind
                && front != behind && front.WorldClip is null && behind.WorldClip is null
                && ScreenOf(front.Node) == ScreenOf(behind.Node) && IsInFront(front, behind, panels)
                && picture.Image.Fit == SpriteFit.KeepAspect && picture.Image.FinalAlpha >= Opaque && !IsTurned(picture.Image.Node) && picture.Inner.Overlaps(inner)))
            {
                yield return $"{picture.Image.Node.Name} lies on \"{label.PlainText}\" in {label.Node.Path}";
            }
        }

        foreach (var tile in pictures.Where(each => IsTile(each.Image)))
        {
            if (BoxOf(tile.Image.Node, pictures) is { } box && !box.Area.Contains(tile.Inner))
            {
                yield return $"{tile.Image.Node.Name} stands out of {box.Image.Node.Name} in {tile.Image.Node.Path}";
            }
        }
    }

    /// <summary>A picture in front that holds all of the letters hides them on purpose, as a padlock does a locked number.</summary>
    private static bool Hides(Shown picture, Label label, Rect ink, Dictionary<Widget, (int Depth, int Index)> order) =>
        picture.Image.Panel == label.Panel && picture.Image.FinalAlpha >= Opaque && !IsVeil(picture.Image)
        && picture.Area.Contains(Shrunk(ink)) && IsDrawnAfter(order, picture.Image, label);

    /// <summary>The letters of a word set one by one touch, as letters do.</summary>
    private static bool IsLetterOfWord(Label label, Label other) =>
        label.PlainText.Length == 1 && other.PlainText.Length == 1 && label.Node.Parent == other.Node.Parent;

    /// <summary>A mark that ends a text touches the words it ends.</summary>
    private static bool IsMarkOf(Label label, Label other) =>
        label.Node.Get<Trailing>()?.lead == other || other.Node.Get<Trailing>()?.lead == label;

    /// <summary>A control, or what looks like one: a button's face, such as a tab lent to another screen.</summary>
    private static bool IsTile(Image image) =>
        image.Node.Get<Button>() is not null || image.Node.Get<Toggle>() is not null
        || image.SpriteName.StartsWith("button_", StringComparison.Ordinal);

    private static bool IsShown(Image image) =>
        image is { IsRunning: true, Sprite: not null, FillAmount: > 0 } && image.FinalAlpha > 0.05f
        && (image.Panel?.WorldClip?.Overlaps(image.WorldBounds) ?? true)
        && Camera.For(image.Panel?.Layer ?? Drawable.LayerOf(image.Node)) is not null;

    private static bool IsVeil(Image image) => Veils.Any(veil => image.SpriteName.StartsWith(veil, StringComparison.Ordinal));

    private static Rect? InkOf(Label label) =>
        label.InkBounds is { } ink ? Clipped(label, OnScreen(label, ink.Transformed(label.Node.WorldMatrix))) : null;

    private static Rect Grown(Rect area, float margin) =>
        new(area.Min - new Vector2(margin), Vector2.Max(area.Min - new Vector2(margin), area.Max + new Vector2(margin)));

    private static Rect Shrunk(Rect area) => Grown(area, -Slack);

    /// <summary>What a scrolling panel shows of a picture.</summary>
    private static Shown ShownOf(Image image)
    {
        var area = Clipped(image, OnScreen(image, image.WorldBounds));
        return new(image, area, Shrunk(area));
    }

    /// <summary>Letters that a scrolling panel hides are not drawn, wherever they are.</summary>
    private static Rect Clipped(Widget widget, Rect area) =>
        widget.Panel?.WorldClip is { } clip && OnScreen(widget, clip) is var shown && shown.Overlaps(area)
            ? new(Vector2.Max(area.Min, shown.Min), Vector2.Min(area.Max, shown.Max))
            : area;

    /// <summary>
    /// The backdrop that the letters are written on: the nearest picture above the label that holds their middle, if it is
    /// a backdrop. A label on a badge or an icon belongs to that, and not to the button beneath.
    /// </summary>
    private static Shown? PanelOf(Label label, Rect ink, List<Shown> pictures)
    {
        for (var node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Image>() is { } image
                && pictures.FirstOrDefault(each => each.Image == image) is { Image: not null } shown && shown.Area.Contains(ink.Center))
            {
                return IsBackdrop(image) ? shown : null;
            }
        }

        return null;
    }

    /// <summary>Measured in the backdrop's own space, so that a tilted stamp holds the tilted words on it.</summary>
    private static bool Holds(Image backdrop, Label label)
    {
        if (label.InkBounds is not { } ink || !Matrix3x2.Invert(backdrop.Node.WorldMatrix, out var toBackdrop))
        {
            return true;
        }

        var letters = ink.Transformed(label.Node.WorldMatrix * toBackdrop);
        return backdrop.Bounds.Contains(Grown(letters, -Slack));
    }

    private static bool IsTurned(Node node) => Math.Abs(node.WorldMatrix.M12) > 0.01f;

    private static bool IsBackdrop(Image image) =>
        Backdrops.Contains(image.SpriteName) || BackdropKinds.Any(kind => image.SpriteName.StartsWith(kind, StringComparison.Ordinal));

    /// <summary>The nearest well or card above a control.</summary>
    private static Shown? BoxOf(Node tile, List<Shown> pictures)
    {
        for (var node = tile.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Image>() is { } image && Boxes.Contains(image.SpriteName))
            {
                return pictures.FirstOrDefault(each => each.Image == image) is { Image: not null } shown ? shown : null;
            }
        }

        return null;
    }

    /// <summary>The node of the button, toggle or slider that a picture is part of; a slider's thumb is one wherever it is.</summary>
    private static Node? ControlOf(Node node, IReadOnlyDictionary<Node, Node> thumbs)
    {
        for (Node? each = node; each is not null; each = each.Parent)
        {
            if (each.Get<Button>() is not null || each.Get<Toggle>() is not null || each.Get<Slider>() is not null)
            {
                return each;
            }

            if (thumbs.GetValueOrDefault(each) is { } slider)
            {
                return slider;
            }
        }

        return null;
    }

    /// <summary>Within a panel, widgets are drawn by depth and then in tree order.</summary>
    private static Dictionary<Widget, (int Depth, int Index)> DrawingOrder()
    {
        var order = new Dictionary<Widget, (int, int)>();
        foreach (var root in Scene.Roots)
        {
            foreach (var node in root.Descendants())
            {
                if (node.Get<Widget>() is { } widget)
                {
                    order[widget] = (widget.Depth, order.Count);
                }
            }
        }

        return order;
    }

    /// <summary>The outermost panel above a node: its screen.</summary>
    private static Node? ScreenOf(Node node)
    {
        Node? screen = null;
        for (Node? each = node; each is not null; each = each.Parent)
        {
            screen = each.Get<Panel>() is not null ? each : screen;
        }

        return screen;
    }

    /// <summary>Panels are drawn by sorting order, then depth, then tree order.</summary>
    private static bool IsInFront(Panel panel, Panel other, Dictionary<Panel, int> order) =>
        panel.SortingOrder != other.SortingOrder ? panel.SortingOrder > other.SortingOrder
        : panel.Depth != other.Depth ? panel.Depth > other.Depth
        : order.GetValueOrDefault(panel) > order.GetValueOrDefault(other);

    private static bool IsDrawnAfter(Dictionary<Widget, (int Depth, int Index)> order, Widget widget, Widget other) =>
        (order.GetValueOrDefault(widget), order.GetValueOrDefault(other)) is var (a, b)
        && (a.Depth != b.Depth ? a.Depth > b.Depth : a.Index > b.Index);

    private static Rect OnScreen(Widget widget, Rect area)
    {
        var camera = Camera.For(widget.Panel?.Layer ?? Drawable.LayerOf(widget.Node))!;
        var (a, b) = (camera.WorldToScreen(area.Min.WithZ(0)), camera.WorldToScreen(area.Max.WithZ(0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <param name="Inner">Less the slack: a picture seldom fills its corners.</param>
    private readonly record struct Shown(Image Image, Rect Area, Rect Inner);
}
