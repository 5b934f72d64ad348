/*
 * Reads types through reflection and decodes the IL of their methods, to tell which types and
 * members their code depends on. Used gathers the types in a type's declarations, adds those
 * behind the members that InBodies finds, and passes them through Unwrap. InBodies hands each
 * declared method and constructor to InBody, which walks the instruction bytes and resolves the
 * tokens it meets. Results may repeat, and nested types are not entered, so Owner serves to trace
 * one back to its outermost type.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Pelmira.Tests.Layers;

/// <summary>What a type's code refers to: its signatures, and the types, fields and methods named in its bodies.</summary>
public static class References
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value that InBody looks up: a one-byte code keeps its
    /// byte, and a two-byte code starts with 0xFE and so comes out negative.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The outermost type that a nested type, closure or state machine belongs to.</summary>
    public static Type Owner(Type type) => type.DeclaringType is { } outer ? Owner(outer) : type;

    /// <summary>Every member that <paramref name="type"/>'s code names, with the method that names it.</summary>
    public static IEnumerable<(MethodBase Where, MemberInfo What)> InBodies(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            foreach (MemberInfo member in InBody(method))
            {
                yield return (method, member);
            }
        }
    }

    /// <summary>The types that <paramref name="type"/> names in its base, fields, signatures and bodies.</summary>
    public static IEnumerable<Type> Used(Type type)
    {
        // A field or method named in a body counts as a use of its declaring type, while a type
        // token counts as itself.
        IEnumerable<Type> named = [
            .. type.BaseType is { } parent ? [parent] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
            .. type.GetMethods(Declared).SelectMany(method => method.GetParameters().Select(p => p.ParameterType).Append(method.ReturnType)),
            .. InBodies(type).Select(use => use.What as Type ?? use.What.DeclaringType!),
        ];
        return named.SelectMany(Unwrap);
    }

    /// <summary>
    /// Splits a type down to its open definition and its arguments: Dictionary&lt;string, int[]&gt;
    /// gives Dictionary&lt;,&gt;, string and int.
    /// </summary>
    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType)
        {
            return Unwrap(type.GetElementType()!);
        }

        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }

    private static IEnumerable<MemberInfo> InBody(MethodBase method)
    {
        // Abstract and extern methods have no IL body, so they name nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        // A token inside generic code may refer to type parameters, which ResolveMember can
        // resolve only when given the arguments of the type and the method.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            OpCode op = OpCodesByValue[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            }

            // Steps over the operand so that the next pass starts on an opcode; a wrong length
            // would make operand bytes read as instructions. A switch holds a count and then that
            // many 4-byte targets, so 3 targets take 4 + 12 = 16 bytes.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
