using System.Reflection;
using Brimbolt.Desktop;

namespace Brimbolt.Tools;

/// <summary>
/// The texts, sounds, sprites, animation states, templates and other resources that the code names by a constant exist.
/// A name that is computed only shows, as a warning, when the gallery or a journey reaches it.
/// </summary>
internal sealed class CodeReferenceCheck : ContentCheck
{
    private readonly ConstantFlow flow =
        new(typeof(Node).Assembly, typeof(Texts).Assembly, typeof(GameSetup).Assembly, typeof(HostedGame).Assembly);

    protected override void Run()
    {
        var paths = GameSetup.Templates.Paths.ToList();
        var names = paths.Concat(PieceSource.Ids.Select(id => PieceSource.TemplatePath(ThemeType.Point, id)))
            .Select(Path.GetFileName).ToHashSet();
        var states = paths.SelectMany(path => Resources.Load<Node>(path)!.GetAllInChildren<Animator>(includeInactive: true))
            .SelectMany(animator => animator.StateNames).ToHashSet();

        Follow<int>(typeof(QLanguageManager), "id", id => ExpectTexts(id > 0 ? [id] : []));
        Follow<string>(typeof(Sounds), "name", sound => ExpectSound(Path.GetFileName(sound)));
        Follow<string>(typeof(Animator), "state", name => Expect(states.Contains(name), $"there is no animation state {name}"));
        Follow<string>(typeof(Sprite), "name", ExpectSprite);
        Follow<string>(typeof(ViewModule), "template", name => ExpectTemplate(ViewModule.Folder + name));
        Follow<string>(typeof(GameObjectPool), "mName", name => Expect(names.Contains(name), $"there is no template {name}"));

        // The bare names that get here are the sprites and sounds above.
        Follow<string>(typeof(Resources), "path", path => Expect(!path.Contains('/') || Exists(path), $"there is no {path}"));
    }

    /// <summary>Checks each constant that reaches a parameter of that name in the type's methods.</summary>
    private void Follow<T>(Type reader, string parameter, Action<T> check)
    {
        var constants = reader.GetMembers(ConstantFlow.Declared).OfType<MethodBase>()
            .SelectMany(method => method.GetParameters())
            .Where(each => each.Name == parameter && each.ParameterType == typeof(T))
            .SelectMany(flow.Reaching)
            .Where(constant => constant.Value is T and not "")
            .ToList();
        Expect(constants.Count > 0, $"nothing reaches {parameter} in {reader.Name}: this check has lost its way");
        foreach (var (value, method) in constants)
        {
            At($"{method.DeclaringType!.FullName}.{method.Name}", () => check((T)value));
        }
    }
}
