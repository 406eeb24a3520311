/*
 * Starts falling-particle effects in three ways, by a command in a notice, by a direct greeting
 * and by a server call, and checks the CSnow object that runs them. The song played tells which
 * effect began, and m_bActive whether it still runs.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The screen effects, as notices and the server start them.</summary>
public sealed class ScreenEffectTests
{
    /// <summary>
    /// The text is cut at its first command, but the last command decides the effect. A notice that
    /// consists of a command alone is shown whole, and a capital letter or a space keeps a command
    /// from being known.
    /// </summary>
    [Theory]
    [InlineData("Auguri #snow", "Auguri", "Sounds/SongChristmas")]
    [InlineData("Evviva #snow#stars", "Evviva", "Sounds/SongStars")]
    [InlineData("#stars", "#stars", "Sounds/SongStars")]
    [InlineData("Niente #Snow# stars", "Niente", null)]
    [InlineData("snow", "snow", null)]
    public void AShoutStartsItsLastCommandAndIsCutOff(string text, string shown, string? song)
    {
        using var game = GameDriver.Start();

        CShoutCommands.Parse(ref text, inMenu: true);

        Assert.Equal((shown, song), (text, game.Sounds.FindLast(sound => sound.Contains("Song"))));
        Assert.Equal(song is not null, game.WaitFor<CSnow>().m_bActive);
    }

    [Fact]
    public void SnowOutlivesTheSceneGreetsLetsClicksThroughAndEnds()
    {
        using var game = ReturningPlayer.Start();
        var effects = game.WaitFor<CSnow>();
        effects.BeginMerryChistmas(bMessage: true);
        var table = game.OpenDealtTable();

        game.WaitUntil(() => game.Shows(eStrings.CHRISTMAS_MESSAGE_1));
        // The click must reach the talon through the snow: eleven dealt cards and one drawn make
        // twelve.
        game.ClickNamed("Talon");
        Assert.Equal(12, table.GetCurrentGame().m_aPlayers[0].m_oPlayerCards.Count);

        game.WaitUntil(() => game.Shows(eStrings.CHRISTMAS_MESSAGE_3));
        game.WaitUntil(() => !effects.m_bActive, seconds: 10);
    }

    /// <summary>
    /// Particle counts are held between 0 and CSnow.MostParticles. A picture that is missing, or
    /// whose name contains a path, starts nothing, even where that path would lead to the real
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("star.png", 40, 2, 40, "Sounds/SongTournament")]
    [InlineData("star.png", int.MaxValue, 4, CSnow.MostParticles, "Sounds/SongStars")]
    [InlineData("star.png", -5, -7, 0, "Sounds/SongStars")]
    [InlineData("missing.png", 40, 2, 0, null)]
    [InlineData("../custom_effects/star.png", 40, 2, 0, null)]
    public void TheServersEffectIsHeldWithinBounds(string picture, int particles, int music, int pool, string? song)
    {
        using var host = new FileHost();
        using var game = GameDriver.Start(ReturningPlayer.Options with { Width = Screen.MinWidth });
        var effects = game.WaitFor<CSnow>();
        host.Binaries["/Morvanta/custom_effects/star.png"] = Pictures.EncodePng(Pictures.Get("Effects/star"));
        COptions.m_szBaseURL = $"http://{host.Address}";

        DazivazORO.SpecialParticleEffect(
            picture, 100, 200, 3, float.NaN, 1, float.MaxValue, 0, float.PositiveInfinity, 5, 0, particles, music);
        // The picture comes over HTTP, so the effect cannot be judged before the request has
        // finished.
        game.WaitUntil(() => App.Web.Pending == 0);
        game.Wait(2);
        game.Render().Dispose();

        Assert.Equal((pool, song), (effects.PoolSize, game.Sounds.FindLast(sound => sound.Contains("Song"))));
        game.WaitUntil(() => !effects.m_bActive, seconds: 5);
    }
}
