using System.Runtime.CompilerServices;

namespace Burraco.LocalServer.Tests;

/// <summary>The server's texts: every row is one that code asks for, and a damaged table is refused whole.</summary>
public sealed class ServerTextsTests
{
    private const string Header = "Key;Italian;Portuguese;English\n";

    [Fact]
    public void EveryRowIsAskedForAndEveryTextAskedForHasARow()
    {
        // Features take their texts in static fields: running every type's initialiser asks for all of them, and throws at a missing row.
        foreach (var type in typeof(GameServer).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        Assert.Equal(ServerTexts.Keys.Order(StringComparer.Ordinal), ServerTexts.AskedKeys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("Key;Italian;English;Portuguese\nA;uno;um;one\n")]
    [InlineData(Header + "A;uno;um\n")]
    [InlineData(Header + "A;uno;um;one;more\n")]
    [InlineData(Header + "A;uno; ;one\n")]
    [InlineData(Header + "A;uno;um;one\nA;due;dois;two\n")]
    [InlineData(Header + "A;uno;um;one\n\nB;due;dois;two\n")]
    public void ADamagedTableIsRefused(string table)
    {
        Assert.Throws<FormatException>(() => ServerTexts.Read(table));
    }

    [Fact]
    public void ARowGivesEachLanguageItsTextWithItsLineBreaks()
    {
        var text = ServerTexts.Read(Header + "Title;Uno\\ndue;Um\\ndois;One\\ntwo\n")["Title"];

        Assert.Equal(("Uno\ndue", "One\ntwo", "Um\ndois"), (text.In(Language.Italian), text.In(Language.English), text.In(Language.Portuguese)));
    }
}
