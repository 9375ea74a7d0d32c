/*
 * Follows one method's IL once, in order of offset, with a stack of sources in place of values. A
 * source is a Constant or a Holder, and an entry without sources is an unknown value. Run merges
 * the stacks where branches meet, Execute applies each instruction, and Call ties arguments to the
 * callee's parameters. What is stored goes through flow.Put into the inflows that the walks of all
 * methods share and that Reaching later searches.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brimbolt.Tools;

internal sealed partial class ConstantFlow
{
    /// <summary>One pass through a method, on a stack whose entries are the possible sources of each value.</summary>
    private sealed class Walk(ConstantFlow flow, MethodBase method)
    {
        /// <summary>
        /// By offset, the stacks that jumps bring along. A backward jump comes too late for its
        /// target, which is not walked again.
        /// </summary>
        private readonly Dictionary<int, List<object[]>> stacksAtTargets = [];
        private List<object[]> stack = [];

        public void Run()
        {
            foreach (var instruction in Instruction.Of(method))
            {
                stack = MergedAt(instruction.Offset);
                Execute(instruction);
                // This has to follow Execute, since a conditional branch pops its condition before
                // it jumps.
                Array.ForEach(instruction.Targets, target => stacksAtTargets[target] = MergedAt(target));
                stack = instruction.FallsThrough ? stack : [];
            }
        }

        /// <summary>
        /// Joins entry by entry: where one arm of a conditional leaves 1 and the other 2, the top
        /// entry becomes both. Behind an unconditional jump the stack is empty, so the counts
        /// differ and the stored stack is taken. The result is a new list, since Execute changes
        /// the stack in place.
        /// </summary>
        private List<object[]> MergedAt(int offset) =>
            !stacksAtTargets.TryGetValue(offset, out var other) ? [.. stack]
            : other.Count != stack.Count ? [.. other]
            : [.. stack.Zip(other, (one, another) => one.Union(another).ToArray())];

        private void Execute(Instruction instruction)
        {
            var operand = instruction.Operand;
            switch (instruction.Name)
            {
                case "ldc.i4":
                    stack.Add([new Constant(operand, method)]);
                    break;
                case "ldstr":
                    stack.Add([new Constant(method.Module.ResolveString(operand), method)]);
                    break;
                case "ldarg" or "ldloc" or "ldsfld" or "ldfld" or "newarr":
                    Drop(instruction.Pops);
                    // Pushes the place and not its contents, to which a later instruction or
                    // method may still add.
                    stack.Add([HolderOf(instruction)]);
                    break;
                case "starg" or "stloc" or "stsfld" or "stfld" or "ret":
                    flow.Put(HolderOf(instruction), Pop());
                    // For stfld, with 2 pops, this takes the object under the value. For ret,
                    // whose Pops is 0, the count of -1 is clamped to 0.
                    Drop(instruction.Pops - 1);
                    break;
                case "stelem.ref" or "stelem.i4":
                    var (element, _, array) = (Pop(), Pop(), Pop());
                    array.OfType<Holder>().ToList().ForEach(holder => flow.Put(holder, element));
                    break;
                case "ldelem.ref" or "ldelem.i4":
                    // An array stands for all of its elements.
                    Drop(1);
                    break;
                case "dup":
                    var top = Pop();
                    stack.AddRange(top, top);
                    break;
                case "call" or "callvirt" or "newobj":
                    Call((MethodBase)Resolve(operand), creates: instruction.Name == "newobj");
                    break;
                default:
                    Drop(instruction.Pops);
                    // A computed value has no sources: after an addition of 1 and 2, neither
                    // constant is passed on.
                    stack.AddRange(instruction.Code.StackBehaviourPush == StackBehaviour.Push0 ? [] : (object[][])[[]]);
                    break;
            }
        }

        /// <summary>
        /// In an instance method argument 0 is the object itself, so argument 1 is parameter 0.
        /// </summary>
        private Holder HolderOf(Instruction instruction) => instruction.Name switch
        {
            "ldarg" or "starg" => Holder.Of(method, Kind.Parameter, instruction.Operand - (method.IsStatic ? 0 : 1)),
            "ldloc" or "stloc" => Holder.Of(method, Kind.Local, instruction.Operand),
            "newarr" => Holder.Of(method, Kind.Array, instruction.Offset),
            "ret" => Holder.Of(method, Kind.Result),
            _ => Holder.Of(Resolve(instruction.Operand), Kind.Field),
        };

        private void Call(MethodBase callee, bool creates)
        {
            // Backwards, since the last argument is on top.
            for (var position = callee.GetParameters().Length - 1; position >= 0; position--)
            {
                flow.Put(Holder.Of(callee, Kind.Parameter, position), Pop());
            }

            // Under the arguments of newobj there is no object to take.
            Drop(creates || callee.IsStatic ? 0 : 1);
            if (creates || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
            {
                // What generic code hands back would be the values of all its users at once.
                var isShared = callee.IsGenericMethod || callee.DeclaringType!.IsGenericType;
                stack.Add(isShared ? [] : [Holder.Of(callee, Kind.Result)]);
            }
        }

        private MemberInfo Resolve(int token) => method.Module.ResolveMember(
            token, method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)!;

        /// <summary>Nothing is known of a value that the walk did not see pushed, such as a caught exception.</summary>
        private object[] Pop()
        {
            var top = stack is [.., var last] ? last : [];
            Drop(1);
            return top;
        }

        private void Drop(int count)
        {
            count = Math.Clamp(count, 0, stack.Count);
            stack.RemoveRange(stack.Count - count, count);
        }
    }
}
