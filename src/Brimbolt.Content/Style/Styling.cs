namespace Brimbolt.Content;

/// <summary>Touches to a piece of the <see cref="Kit"/>. The motions run on unscaled time.</summary>
public static class Styling
{
    extension(Node node)
    {
        public Node Tinted(Color color) => node.Configure<Drawable>(drawable => drawable.Color = color);

        /// <summary>Puts that side of the widget on the node, and a label's text against it.</summary>
        public Node Aligned(Pivot pivot) => node.Configure<Widget>(widget => widget.Pivot = pivot);

        /// <summary>Gives a label a text that needs no translation, such as a number or a sign.</summary>
        public Node Reading(string text) => node.Configure<Label>(label => label.Text = text);

        /// <summary>As <see cref="Reading"/>, for a label somewhere inside the piece.</summary>
        public Node Showing(string label, string text)
        {
            node.FindDeep(label)!.Reading(text);
            return node;
        }

        /// <summary>Makes a button of any widget.</summary>
        public Node Pressable() => node.With(new HitBox(), new Button());

        /// <summary>Adds to a button's click list.</summary>
        public Node Doing(Action handler) => node.Configure<Button>(button => button.Clicked.Add(handler));

        /// <summary>Draws every widget of the piece at a depth within its panel, whatever the tree order.</summary>
        public Node Lifted(int depth)
        {
            node.GetAllInChildren<Widget>(includeInactive: true).ForEach(widget => widget.Depth = depth);
            return node;
        }

        /// <summary>Fits an effect of the world to a screen: as large as it would be there, and on unscaled time.</summary>
        public Node InPixels()
        {
            node.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Unscaled = true);
            return node.Scaled(Sprite.PixelsPerUnit);
        }

        /// <summary>Springs in each time it is shown.</summary>
        public Node PoppingIn(float delay = 0) => node.Playing(delay > 0
            ? new AnimationClip("open", delay + 0.24f).Scale("", (0, 0), (delay, 0), (delay + 0.24f, 1, Ease.OutBack))
            : new AnimationClip("open", 0.24f).Scale("", (0, 0.7f), (0.24f, 1, Ease.OutBack)));

        public Node Pulsing(float scale = 1.06f, float period = 1.1f) => node.Playing(new AnimationClip("pulse", period).Looping()
            .Scale("", (0, 1), (period / 2, scale, Ease.InOutSine), (period, 1, Ease.InOutSine)));

        public Node Bobbing(float height = 10, float period = 1.6f) => node.Playing(new AnimationClip("bob", period).Looping()
            .Y("", (0, 0), (period / 2, height, Ease.InOutSine), (period, 0, Ease.InOutSine)));

        public Node Spinning(float period) =>
            node.Playing(new AnimationClip("spin", period).Looping().Angle("", (0, 0), (period, -360, Ease.Linear)));

        public Node Playing(params AnimationClip[] clips) => node.With(new Animator(clips) { Unscaled = true });
    }
}
