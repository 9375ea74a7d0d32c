using System.Reflection;

namespace Brimbolt.Tools;

/// <summary>A whole number or a string as it stands in the code, and the method in which it stands.</summary>
internal sealed record Constant(object Value, MethodBase Method);

/// <summary>
/// Which constants can reach a parameter, by way of arguments, locals, fields, results, arrays and branches. It takes no
/// account of the order in which code runs, and loses sight of a value that is computed or put into a collection.
/// </summary>
internal sealed partial class ConstantFlow
{
    public const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>What is put into each holder: constants, and what other holders hold.</summary>
    private readonly Dictionary<Holder, HashSet<object>> inflows = [];

    public ConstantFlow(params IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        foreach (var method in types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
        {
            new Walk(this, method).Run();
        }
    }

    private enum Kind
    {
        Parameter,
        Local,
        Result,
        Field,
        Array,
    }

    public IEnumerable<Constant> Reaching(ParameterInfo parameter)
    {
        HashSet<object> seen = [];
        Stack<object> waiting = new([Holder.Of(parameter.Member, Kind.Parameter, parameter.Position)]);
        while (waiting.TryPop(out var source))
        {
            if (source is Holder holder && inflows.TryGetValue(holder, out var sources))
            {
                sources.Where(seen.Add).ToList().ForEach(waiting.Push);
            }
        }

        return seen.OfType<Constant>();
    }

    private void Put(Holder holder, object[] sources)
    {
        inflows.TryAdd(holder, []);
        inflows[holder].UnionWith(sources);
    }

    /// <summary>Somewhere that a value can be. All instances of a type share its fields.</summary>
    private sealed record Holder(Module Module, int Token, Kind Kind, int Index)
    {
        public static Holder Of(MemberInfo member, Kind kind, int index = 0) =>
            new(member.Module, member.MetadataToken, kind, index);
    }
}
