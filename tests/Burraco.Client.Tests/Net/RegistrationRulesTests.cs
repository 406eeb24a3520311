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
        Assert.Contains($"{MenuRegistration.ShortestPassword} ", L(Caption.PasswordMustBeLonger));
        Assert.Contains($"{MenuRegistration.ShortestPassword} ", L(eStrings.PASSWORD_STRONG_MESSAGE));
    }
}
