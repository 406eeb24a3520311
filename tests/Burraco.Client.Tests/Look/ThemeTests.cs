using System.Reflection;
using Burraco.Engine;
using OpCode = System.Reflection.Emit.OpCode;
using OpCodes = System.Reflection.Emit.OpCodes;
using OperandType = System.Reflection.Emit.OperandType;

namespace Burraco.Client.Tests;

/// <summary>
/// The type scale and the interface colours are written in the theme alone, so that the next screen takes them from it.
/// Read from the client's compiled code, where every text style and colour that it builds can be seen.
/// </summary>
public sealed class ThemeTests
{
    /// <summary>Code that may build colours of its own: colour arithmetic, and the developer's overlay of the table's areas.</summary>
    private static readonly string[] MayBuildColours = [$"{nameof(ColorRGB)}.", $"{nameof(CBurracoGame)}.DrawClickAreas"];

    private static readonly MethodBase[] Builders =
    [
        typeof(Color).GetMethod(nameof(Color.Hex))!,
        .. typeof(Color).GetConstructors(),
        .. typeof(TextStyle).GetConstructors(),
    ];

    private static readonly MethodBase[] SizeSetters =
        [typeof(TextStyle).GetProperty(nameof(TextStyle.Size))!.SetMethod!, typeof(Label).GetProperty(nameof(Label.FontSize))!.SetMethod!];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void OnlyTheThemeBuildsTextStylesAndColours()
    {
        var outside = from call in CallsOutsideTheTheme()
                      where Builders.Contains(call.Callee) && !MayBuildColours.Any(call.Caller.StartsWith)
                      select $"{call.Caller} builds {call.Callee.DeclaringType!.Name}";

        Assert.Empty(outside);
    }

    /// <summary>A size that is worked out at run time, such as one measured in centimetres, is not seen here.</summary>
    [Fact]
    public void EveryTextSizeWrittenOutsideTheThemeIsAStepOfTheScale()
    {
        var steps = typeof(TypeSize).GetFields().Select(step => (float)step.GetRawConstantValue()!).ToHashSet();
        var offTheScale = from call in CallsOutsideTheTheme()
                          where SizeSetters.Contains(call.Callee) && call.Constant is { } size && !steps.Contains(size)
                          select $"{call.Caller} sets text at {call.Constant}";

        Assert.NotEmpty(steps);
        Assert.Empty(offTheScale);
    }

    /// <summary>Every call and construction in the client outside <see cref="Theme"/>, with the number loaded just before it, if any.</summary>
    private static IEnumerable<(string Caller, MethodBase Callee, float? Constant)> CallsOutsideTheTheme()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        var types = typeof(Theme).Assembly.GetTypes().Where(type => OutermostOf(type) != typeof(Theme));
        var calls = from type in types
                    from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
                    from call in CallsIn(method)
                    select ($"{OutermostOf(type).Name}.{method.Name}", call.Callee, call.Constant);
        var found = calls.ToList();

        // A reader that lost its way would find nothing, and every check would pass.
        Assert.Contains(found, call => call.Callee == typeof(Theme).GetProperty(nameof(Theme.Body))!.GetMethod);
        return found;
    }

    private static IEnumerable<(MethodBase Callee, float? Constant)> CallsIn(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        float? constant = null;
        for (int at = 0; at < code.Length;)
        {
            var opCode = code[at] == OpCodes.Prefix1.Value ? OpCodesByValue[(short)(code[at] << 8 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                yield return (method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!, constant);
            }

            constant = opCode == OpCodes.Ldc_R4 ? BitConverter.ToSingle(code, at) : null;
            at += OperandSize(opCode, code, at);
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>Lambdas and iterators are compiled into nested types: they count as the code of the type that wrote them.</summary>
    private static Type OutermostOf(Type type) => type.DeclaringType is { } outer ? OutermostOf(outer) : type;
}
