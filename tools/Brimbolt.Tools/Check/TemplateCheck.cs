namespace Brimbolt.Tools;

/// <summary>Every template builds, and the sprites, animation states and texts that it names exist.</summary>
internal sealed class TemplateCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var path in GameSetup.Templates.Paths)
        {
            At(path, () =>
            {
                foreach (var component in Resources.Load<Node>(path)!.GetAllInChildren<Component>(includeInactive: true))
                {
                    At($"{path}, {component.Node.Path}", () => Check(component));
                }
            });
        }
    }

    private void Check(Component component)
    {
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
                foreach (var state in animator.Clips.Select(clip => clip.Next).Append(animator.DefaultState).OfType<string>())
                {
                    Expect(animator.HasState(state), $"there is no animation state {state}");
                }

                break;
        }
    }

    private void ExpectSprites(IEnumerable<string> names)
    {
        foreach (var name in names.Where(name => name != ""))
        {
            ExpectSprite(name);
        }
    }
}
