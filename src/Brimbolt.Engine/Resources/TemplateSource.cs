using System.Collections.Frozen;
using System.Reflection;

namespace Brimbolt.Engine;

/// <summary>A recipe for a dormant tree of nodes, under its resource path.</summary>
public sealed record Template(string Path, Func<Node> Build);

/// <summary>Registers a static method that returns a <see cref="Node"/> as the template at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers all the <see cref="Template"/>s that a static method yields.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;

/// <summary>Serves templates. Every instance is built anew by its recipe, and named after the end of its path.</summary>
public sealed class TemplateSource(params IEnumerable<Template> templates) : IResourceSource
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // ToDictionary, because it refuses a path that is registered twice.
    private readonly FrozenDictionary<string, Template> byPath = templates.ToDictionary(each => each.Path).ToFrozenDictionary();

    public IEnumerable<string> Paths => byPath.Keys.Order(StringComparer.Ordinal);

    /// <summary>The templates that an assembly registers by attribute.</summary>
    public static TemplateSource Of(Assembly assembly) =>
        new(assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)).SelectMany(RegisteredBy));

    public object? Load(string path, Type type)
    {
        if (type != typeof(Node) || !byPath.TryGetValue(path, out var template))
        {
            return null;
        }

        var name = path[(path.LastIndexOf('/') + 1)..];
        var prototype = Build();
        prototype.Recipe = Build;
        return prototype;

        Node Build() => template.Build().Named(name);
    }

    private static IEnumerable<Template> RegisteredBy(MethodInfo method) =>
        method.IsDefined(typeof(TemplateSetAttribute))
            ? method.CreateDelegate<Func<IEnumerable<Template>>>()()
            : method.GetCustomAttributes<TemplateAttribute>()
                .Select(attribute => new Template(attribute.Path, method.CreateDelegate<Func<Node>>()));
}
