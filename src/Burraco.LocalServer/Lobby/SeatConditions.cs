namespace Burraco.LocalServer;

/// <summary>What a table asks of those who would sit down.</summary>
internal sealed class SeatConditions(string password, bool needsCrown, int winsChoice)
{
    private static readonly (int Percent, SeatResult Refusal)[] WinsAsked =
        [(0, SeatResult.Done), (40, SeatResult.NeedsWins40), (50, SeatResult.NeedsWins50), (60, SeatResult.NeedsWins60)];

    public static SeatConditions None { get; } = new(password: "", needsCrown: false, winsChoice: 0);

    public bool HasPassword => password.Length > 0;

    public bool NeedsCrown => needsCrown;

    /// <summary>As on the wire: 1 to 3 ask for 40, 50 and 60 percent of matches won, 0 for nothing.</summary>
    public int WinsChoice { get; } = Math.Clamp(winsChoice, 0, WinsAsked.Length - 1);

    public SeatResult Judge(Standing standing, string givenPassword)
    {
        if (HasPassword && !Passwords.SameSecret(password, givenPassword))
        {
            return SeatResult.WrongPassword;
        }

        if (NeedsCrown && !standing.HasCrown)
        {
            return SeatResult.NeedsCrown;
        }

        return standing.PercentWon < WinsAsked[WinsChoice].Percent ? WinsAsked[WinsChoice].Refusal : SeatResult.Done;
    }
}
