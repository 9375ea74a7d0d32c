/*
 * Loads each template once and goes through its components, hidden ones included, since they can
 * be shown later. IsSubstance decides whether the template holds anything at all, and Check then
 * looks up the names in each component, under a heading with the component's path.
 */
namespace Brimbolt.Tools;

/// <summary>Every template builds and holds something, and the sprites, animation states and texts that it names exist.</summary>
internal sealed class TemplateCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var path in GameSetup.Templates.Paths)
        {
            At(path, () =>
            {
                var components = Resources.Load<Node>(path)!.GetAllInChildren<Component>(includeInactive: true);
                Expect(components.Exists(IsSubstance), "it is empty");
                foreach (var component in components)
                {
                    At($"{path}, {component.Node.Path}", () => Check(component));
                }
            });
        }
    }

    /// <summary>Something to see, something to touch, or a part of the rules.</summary>
    private static bool IsSubstance(Component component) =>
        component is Drawable or Collider || component.GetType().Assembly == typeof(GameApp).Assembly;

    private void Check(Component component)
    {
        // The first case that fits wins. A sprite holder without a name passes on to the later
        // cases, and a component that fits none has nothing to look up.
        switch (component)
        {
            case ISpriteHolder { SpriteName: not "" and var sprite }:
                ExpectSprites([sprite]);
                break;
            case ParticleEmitter emitter:
                ExpectSprites(emitter.Sprites);
                break;
            case LanguageText { LanguageID: > 0 and var id }:
                ExpectTexts(id);
                break;
            case Animator animator:
                ExpectSprites(animator.Clips.SelectMany(clip => clip.SpriteNames));
                // A clip need not have a next one, nor an animator a default state. OfType drops
                // those nulls, so that only real names are looked up.
                foreach (var state in animator.Clips.Select(clip => clip.Next).Append(animator.DefaultState).OfType<string>())
                {
                    Expect(animator.HasState(state), $"there is no animation state {state}");
                }

                // Paths are relative to the animator's node, so moving or renaming a child breaks
                // the clip.
                foreach (var part in animator.Clips.SelectMany(clip => clip.Paths).Where(part => part != ""))
                {
                    Expect(animator.Node.Find(part) is not null, $"there is no {part} to animate");
                }

                break;
        }
    }

    /// <summary>
    /// An empty name means no picture, so it is passed over.
    /// </summary>
    private void ExpectSprites(IEnumerable<string> names)
    {
        foreach (var name in names.Where(name => name != ""))
        {
            ExpectSprite(name);
        }
    }
}
