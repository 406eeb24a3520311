/*
 * Types, pastes and moves the focus in text fields, and checks the text they end up with. Most
 * tests run one long series of keys in which each step depends on the caret, selection or
 * clipboard left by the one before, so steps cannot be reordered. Others put a dialog over a
 * focused field or switch widgets off, and the word typed afterwards must go nowhere. The last
 * test covers fields drawn anew by Gui each frame.
 */
namespace Burraco.Engine.Tests;

public sealed class TextInputTests : EngineTest
{
    [Fact]
    public void EditingKeysSelectionAndClipboard()
    {
        var input = Show(new TextInput(Plain) { Width = 400, Text = "caffè" });
        Game.Click(input);
        Game.Type(" não😀");
        // Removes the whole emoji, though it is two chars in the string.
        Game.Press(Key.Backspace);
        // Selects the word before the caret, which is then cut and pasted at the start; Delete
        // takes the c that follows it.
        Game.Press(Key.Left, shift: true, command: true);
        Game.Press(Key.X, command: true);
        Game.Press(Key.Home);
        Game.Press(Key.V, command: true);
        Game.Press(Key.Delete);
        Assert.Equal("nãoaffè ", input.Text);

        // The centre lies right of the short text, so dragging to the corner selects all of it.
        Game.Drag(input.ScreenRect.Center, input.ScreenRect.TopLeft);
        Game.Type("x");
        Assert.Equal("x", input.Text);
    }

    [Fact]
    public void LimitsHoldForPastedTextAndAPasswordNeverLeavesItsField()
    {
        var input = Show(new TextInput(Plain) { Width = 400, MaxLength = 5, IsMasked = true, Accepts = c => c != '|' });
        Game.Shell.Clipboard = "a|b\ncdefgh";
        Game.Click(input);
        Game.Press(Key.V, command: true);
        Game.Press(Key.A, command: true);
        Game.Press(Key.C, command: true);

        // Refused characters and the line break go before the limit counts; cutting to five first
        // would leave only abc.
        Assert.Equal("abcde", input.Text);
        // Copying from a masked field leaves the clipboard as it was.
        Assert.Equal("a|b\ncdefgh", Game.Shell.Clipboard);
        Assert.Equal("•••••", Assert.Single(Game.See()).Text);
    }

    [Fact]
    public void TabMovesOnEnterSubmitsOrBreaksALineAndADialogTakesTheKeyboard()
    {
        TextInput name = new(Plain) { OnSubmit = Note("submit") }, notes = new(Plain) { IsMultiline = true, Height = 100 };
        Show(new Column { Width = 300, Children = [name, notes] });
        name.Focus();
        Game.Press(Key.Enter);
        Game.Press(Key.Tab);
        Game.Type("ab");
        Game.Press(Key.Enter);
        Game.Type("cd");
        // The caret goes up to the end of the first line, where the mark is added.
        Game.Press(Key.Up);
        Game.Type("!");
        Show(new Panel { BlocksInput = true });
        Game.Type("lost");

        Assert.Equal(["submit"], Events);
        Assert.Equal("ab!\ncd", notes.Text);
        // The dialog took the focus away, so the game no longer asks for text.
        Assert.False(Game.Loop.WantsTextInput);
    }

    [Theory]
    [InlineData("immediate dialog")]
    [InlineData("switch")]
    public void ACoveredFieldTakesNoKeys(string cover)
    {
        var input = Show(new TextInput(Plain) { Width = 300, OnSubmit = Note("submit") });
        input.Focus();
        Cover(cover);
        Game.Press(Key.Enter);
        Game.Press(Key.Tab);
        Game.Type("lost");

        Assert.Empty(Events);
        Assert.Equal("", input.Text);
    }

    [Fact]
    public void TabScrollsToAFieldThatIsOutOfView()
    {
        // The margin of 500 puts this field far outside a view only 100 high.
        TextInput first = new(Plain), last = new(Plain) { Margin = new Insets(0, 500, 0, 0) };
        Show(new ScrollView { Size = new Vector2(300, 100), Children = [new Column { Children = [first, last] }] });
        first.Focus();
        Game.Press(Key.Tab);
        Game.Type("a");
        Game.Wait(1);

        Assert.Equal("a", last.Text);
        // A point to click means that the field has been scrolled into view, not merely focused.
        Assert.NotNull(Inspector.ClickPoint(last));
    }

    [Fact]
    public void ImmediateFieldsKeepTheKeyboardAmongChangingControlsAndHandItOnLikeTheOthers()
    {
        var (name, password) = ("", "");
        Draw(() =>
        {
            if (name != "")
            {
                // Appears once a name is typed and comes before the field, which must keep the
                // focus although its place among the controls changes.
                Gui.Button(new Rect(0, 0, 100, 40), "Clear");
            }

            name = Gui.TextField(new Rect(0, 100, 300, 40), name);
            password = Gui.PasswordField(new Rect(0, 200, 300, 40), password);
        });
        Game.Click(new Vector2(50, 120));
        Game.Type("An");
        // Draws a frame with the new button before typing goes on.
        Game.Step();
        Game.Type("na");
        // Goes on to the password field and not to the button.
        Game.Press(Key.Tab);
        Game.Type("secret");
        Cover("dialog");
        Game.Press(Key.Tab);
        Game.Type("lost");

        Assert.Equal(("Anna", "secret"), (name, password));
    }
}
