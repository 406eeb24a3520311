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
    [InlineData("Anna_72?*=.@#", true)]
    [InlineData("Anna Maria", false)]
    [InlineData("Niccolò", false)]
    [InlineData("a|b", false)]
    public void ANameHoldsOnlyPlainCharacters(string name, bool valid) => Assert.Equal(valid, MenuRegistration.CheckUsername(name) == 0);
}
