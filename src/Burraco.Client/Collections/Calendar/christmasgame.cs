using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

#pragma warning disable CS8981 // The names are all lower case, which the compiler would like to keep for keywords.

namespace Burraco.Client;

/// <summary>The holiday greeting: Santa fades in over a second to his music, and three wishes follow one after another.</summary>
public sealed partial class christmasgame : WgPanelManagerUI
{
    public const string Path = "Menu/christmasgame";

    private const float FirstText = 1;
    private const float SecondText = 3;
    private const float ThirdText = 4;

    public float alpha;
    public float TotalTime;
    private readonly AudioSource music = App.Audio.CreateSource();

    protected override void OnShow()
    {
        base.OnShow();
        music.Play(App.Audio.Load("Sounds/SongChristmas"));
        text1.Active = text2.Active = text3.Active = false;
        Santa.Alpha = 0;
    }

    /// <summary>Once the last wish shows, the clock is no longer read, so that a still menu sleeps.</summary>
    protected override void OnUpdate()
    {
        if (TotalTime >= ThirdText && alpha >= 1)
        {
            return;
        }

        TotalTime += Time.Delta;
        alpha = Math.Min(1, alpha + Time.Delta);
        Santa.Alpha = alpha;
        text1.Active = TotalTime > FirstText;
        text2.Active = TotalTime > SecondText;
        text3.Active = TotalTime > ThirdText;
    }

    protected override void OnClose()
    {
        COptions.ShowWgChristmasGame = false;
        music.Stop();
        base.OnClose();
    }

    private void CloseGreeting()
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
