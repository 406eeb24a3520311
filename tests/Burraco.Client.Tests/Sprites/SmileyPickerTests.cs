/*
 * Exercises the built-in smileys and the two panels that offer them, the lobby chooser and the
 * private-message chooser. The fixture starts a game, opens the main menu and lays the lobby
 * picker over it; the tests then click cells and arrows by node name. The list of valid emoticons
 * in the shared registry decides what the cells show, so a test that shortens or reorders it
 * changes which smiley a cell number stands for.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The built-in smileys, and picking one by clicks.</summary>
public sealed class SmileyPickerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly PanelSmileyChooserLobby picker = new();

    public SmileyPickerTests()
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        Scenes.Root.Add(new Panel { Depth = Layers.Overlay, Children = [picker] });
    }

    private static CSmilePackager Registry => CSmilePackager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBuiltInSmileyMovesWithinItsSheet()
    {
        // A set of rectangles per face keeps distinct poses only, so its count tells whether the
        // animation really moves. The small inflation in the check below allows for rounding at
        // the sheet's edges.
        var faces = Registry.validEmoticonList.Select((_, number) => Scenes.Root.Add(new SmileyPicture(64, Registry.CreateSmiley(number))))
            .ToDictionary(face => face, _ => new HashSet<Rect>());

        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            faces.Keys.ToList().ForEach(face => faces[face].Add(face.Uv));
        }

        Assert.True(faces.Count >= 13);
        Assert.All(faces.Values, poses => Assert.True(poses.Count >= 5 && poses.All(Rect.Unit.Inflate(1e-5f).Contains)));
        Assert.All([-1, faces.Count], number => Assert.Null(Registry.CreateSmiley(number)));
    }

    [Fact]
    public void ThirteenPageAsTwelveAndOneUntilOneIsWithdrawn()
    {
        // ToList copies the names first, because removing from the list while enumerating it would
        // fail.
        Registry.validEmoticonList.Skip(13).ToList().ForEach(Registry.ValidEmoticonRemove);
        Registry.ToggleLobbySmile();
        Assert.Equal((12, false, true), Page());

        game.ClickNamed("bntClickRight");
        Assert.Equal((1, true, false), Page());

        // Twelve names remain and fit on one page, so the picker leaves its second page. With emo3
        // gone the later ones move up, and cell 00003 holds emo4.
        Registry.ValidEmoticonRemove("emo3");
        game.Wait(1.1);
        Assert.Equal((12, false, false), Page());

        game.ClickNamed("00003");
        Assert.Equal(("emo4", true), (Registry.smileyChoosed, Registry.lobbySmileySelected));
        Assert.False(picker.Node.Active || Registry.IsLobbySmileOpen());
    }

    [Fact]
    public void APrivateMessageThatWentPutsItsSmileyFirst()
    {
        // The callback captures the variable accepts, so setting it later changes the answer of a
        // panel that is already open.
        var (input, sent, accepts) = (new TextInput(Theme.Field) { Text = "ciao" }, new List<string>(), false);
        var panel = Open();
        game.ClickNamed("00005");
        // A refused message keeps both the panel and the typed text, so the player can try again.
        Assert.Equal((false, "ciao"), (panel.IsDestroyed, input.Text));

        accepts = true;
        game.ClickNamed("00006");
        Assert.Equal((true, ""), (panel.IsDestroyed, input.Text));

        Open();
        game.ClickNamed("00000");
        // The refused try is recorded too. After emo6 went through, it stands in cell 00000 of the
        // next panel, and the emptied input leaves the tag alone.
        Assert.Equal(["ciao{emo5}", "ciao{emo6}", "{emo6}"], sent);

        PanelSmileyChooserPM Open()
        {
            var opened = WgPanelManager.LoadAndShow<PanelSmileyChooserPM>(PanelSmileyChooserPM.Path)!;
            opened.currentInputText = input;
            opened.SendMessage = (text, tag) =>
            {
                sent.Add(text + tag);
                return accepts;
            };
            return opened;
        }
    }

    private (int Cells, bool Previous, bool Next) Page() => (
        picker.Node.Find<Grid>()!.Children.Count(cell => cell.Active),
        picker.Node.Find("bntClickLeft") is not null,
        picker.Node.Find("bntClickRight") is not null);
}
