using Burraco.Driver;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>What the registration form lets through.</summary>
public sealed class RegistrationRulesTests
{
    [Theory]
    [InlineData("abcdef1", 0)]
    [InlineData("!!!!!!", MenuRegistration.errorLen)]
    [InlineData("èèèèèè1", MenuRegistration.errorNoLetter)]
    [InlineData("!!!!!!!", MenuRegistration.errorNoLetter | MenuRegistration.errorNoDigit)]
    public void APasswordNeedsSevenCharactersALetterAndADigit(string password, int faults) =>
        Assert.Equal(faults, MenuRegistration.CheckPassword(password));

    [Theory]
    [InlineData("Anna_72?*=.@", true)]
    [InlineData("Anna#72", false)]
    [InlineData("Mariantonietta_della_Ro", true)]
    [InlineData("Mariantonietta_della_Rov", true)]
    [InlineData("Mariantonietta_della_Rove", false)]
    [InlineData("Anna Maria", false)]
    [InlineData("Niccolò", false)]
    [InlineData("a|b", false)]
    public void ANameHoldsOnlyPlainCharacters(string name, bool valid) => Assert.Equal(valid, MenuRegistration.CheckUsername(name) == 0);

    /// <summary>The hints shown as the player types must tell the rules that these checks apply, in every language.</summary>
    [Theory]
    [InlineData(Italian)]
    [InlineData(English)]
    [InlineData(Portuguese)]
    public void TheHintsNameWhatTheChecksAllow(int language)
    {
        using var game = GameDriver.Start();
        SwitchLanguage(language);

        var nameHint = L(Caption.NicknameInvalid);
        Assert.All(MenuRegistration.NamePunctuation, sign => Assert.Contains($" {sign}", nameHint));
        Assert.Contains($" {MenuRegistration.LongestName} ", nameHint);

        // The hint and the server's refusal of a name list the very signs that the check lets through, and no others.
        var signs = Enumerable.Range(' ' + 1, '~' - ' ').Select(code => (char)code)
            .Where(sign => !char.IsAsciiLetterOrDigit(sign) && MenuRegistration.CheckUsername($"Anna{sign}") == 0);
        Assert.All([nameHint, L(eStrings.REGISTER_NICK_CHAR_NOT_ALLOWED)], text => Assert.Equal(signs, SignsListed(text).Order()));
        Assert.Contains($"{MenuRegistration.ShortestPassword} ", L(Caption.PasswordMustBeLonger));
        Assert.Contains($"{MenuRegistration.ShortestPassword} ", L(eStrings.PASSWORD_STRONG_MESSAGE));
    }

    /// <summary>The signs that a text lists, each standing alone between blanks.</summary>
    private static IEnumerable<char> SignsListed(string text) =>
        text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(word => word is [var sign] && !char.IsLetterOrDigit(sign))
            .Select(word => word[0]);
}
