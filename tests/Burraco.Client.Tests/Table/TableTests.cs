/*
 * Plays a local table against the computer through real clicks, and checks layout, hints, scoring,
 * balloons and pausing. Most tests open a dealt table, arrange hands and melds with TableStage or
 * TableSamples, and act through ClickPlayer or the driver. What follows is read from the referee,
 * the object that holds the cards and scores, and from the drawn widgets. Stage changes count only
 * after Show, and card positions are targets that the cards glide to, so a test either waits or
 * compares destinations. The helpers at the end work out where a card will rest and which part of
 * it must stay readable.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Rules;
using static Burraco.Client.CBurracoViewChanger;

namespace Burraco.Client.Tests;

/// <summary>
/// Each test starts and disposes a game of its own, as they differ in screen size, device, frame
/// time or seed.
/// </summary>
public sealed class TableTests
{
    [Fact]
    public void ResizingInMidHandKeepsTheLayoutClassThePozzettiAndTheMeldUnderAClick()
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Width = 1024, Height = 768 });
        // Each of the first three hand cards fits one meld, so one card can be attached at each
        // window size. The jack and queen stay behind, so the hand is not emptied.
        var stage = new TableStage(game, game.OpenDealtTable())
            .Hand("4d 5c 9h Js Qs").Melds(true, "4s 4h 4c", "5s 5h 5d", "9s 9d 9c").AfterTheDraw().Show();
        var (table, referee, player) = (stage.Table, stage.Referee, new ClickPlayer(game, stage.Table));

        // The index serves as the column too: the first size tests the first meld, and so on.
        foreach (var (column, (width, height)) in new[] { (1920, 1080), (800, 500), (1024, 768) }.Index())
        {
            game.Resize(width, height);
            game.Wait(2);
            var meld = referee.m_oColumnNordSud[column];
            // The matching card is picked by its value, which occurs once in the hand; the click
            // must find the meld where the new layout has put it.
            player.Attach([referee.m_aPlayers[0].m_oPlayerCards.Single(card => card.m_iValue == meld.m_iValue)], column);

            Assert.Equal((TableStyle.Tablet, false, 4), (table.m_oView.Style, COptions.IsTerminal(), meld.m_oCards.Count));
            Assert.True(table.gameAreaNS.ScreenRect.Contains(WidgetOf(meld.m_oCards[0]).ScreenRect));
            Assert.True(table.m_oView.Mazzetti_Rect.Contains(WidgetOf(referee.m_oMazzettoNordSud[0]).ScreenRect.Center));
            // One pozzetto lies upright and the other across it, and a new layout must not turn
            // either.
            Assert.Equal((0, 90), (referee.m_oMazzettoNordSud[0].m_fDestZAngle, referee.m_oMazzettoEstOvest[0].m_fDestZAngle));
        }
    }

    [Theory]
    [InlineData(1024, false, 0, 11)]
    [InlineData(1024, false, 0, 10)]
    [InlineData(1366, false, 0, 11)]
    [InlineData(1366, false, 0, 9)]
    [InlineData(1366, true, 0, 11)]
    [InlineData(1024, true, 0, 10)]
    [InlineData(1024, true, 1, 11)]
    [InlineData(1366, true, 1, 9)]
    public void OnACrowdedTableEveryCardShowsItsRankAndSuitAndEveryCardAndMeldCanBeClicked(int width, bool phone, int fullScreen, int melds)
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Width = width, Device = new DeviceInfo(phone) });
        COptions.iTerminalFullScreen = fullScreen;
        var stage = TableSamples.Crowd(game, melds: melds);
        var (referee, player) = (stage.Referee, new ClickPlayer(game, stage.Table));
        var hand = referee.m_aPlayers[0].m_oPlayerCards;

        // With all 25 cards selected the raised cards are part of the layout under test, and the
        // count shows that each of them could be hit by a click.
        player.Select([.. hand]);

        Assert.Empty(Inspector.FindLayoutFaults());
        Assert.Equal(25, referee.m_aPlayers[0].CountCardSelected());
        // A click point on each meld must lead back to that meld's own column, and a point on free
        // ground to -1, which stands for no meld.
        Assert.Equal(Enumerable.Range(0, melds), Enumerable.Range(0, melds).Select(column => ColumnAt(player.PointOnMeld(column))));
        Assert.Equal(-1, ColumnAt(player.FreeSpot()));

        // In units of a card 64 wide, a rank is 19 high and all but the ten are 17 wide.
        var pile = referee.m_oDiscardPile.m_oCards;
        // Dividing by the scale brings the step between neighbours back to full card size. Below
        // 17 a rank would be covered; above 64 there would be gaps.
        Assert.All([hand, pile], row => Assert.InRange((row[1].m_iDestX - row[0].m_iDestX) / row[0].Scale, 17, 64));
        foreach (var (side, well) in new[] { (referee.m_oColumnNordSud, stage.Table.gameAreaNS), (referee.m_oColumnEstOvest, stage.Table.gameAreaEW) })
        {
            var cards = side.SelectMany(meld => meld.m_oCards).ToList();
            Assert.All(cards, card => Assert.True(well.ScreenRect.Contains(WidgetOf(card).ScreenRect), $"{card.GetCardName()} leaves its area"));
            Assert.Empty(HiddenIndices(side));
        }

        // The referee looks columns up in world coordinates, so a point on the screen has to be
        // converted first.
        int ColumnAt(Vector2 point) => referee.NSAreaGetColumn((int)Screen.ToWorld(point).X, (int)Screen.ToWorld(point).Y);
    }

    /// <summary>
    /// Walks through one turn, and at each stage presses a spot that cannot work yet. The order
    /// counts, since each hint depends on what was drawn, selected or discarded before.
    /// </summary>
    [Fact]
    public void APressThatMakesNoMoveIsExplained()
    {
        using var game = ReturningPlayer.Start();
        var stage = new TableStage(game, game.OpenDealtTable()).Hand("3h 7c Jd Ks").Melds(true, "5s 5h 5d").Show();
        var (table, player, hand) = (stage.Table, new ClickPlayer(game, stage.Table), stage.Referee.m_aPlayers[0].m_oPlayerCards);

        AssertHint(player.FreeSpot(), eStrings.DeviPescare);
        player.Draw();
        AssertHint(player.FreeSpot(), Caption.TableSelectFirst);
        player.Select(hand[..2]);
        // Two cards are too few for a new meld, do not fit the fives, and are one too many for a
        // discard, so the same selection calls up three different hints.
        AssertHint(player.FreeSpot(), Caption.TableNotAMeld);
        AssertHint(player.PointOnMeld(0), Caption.TableDoesNotFit);
        AssertHint(table.m_oView.DiscardPile_Rect.Center, Caption.TableDiscardOne);
        player.Discard(hand[0]);
        AssertHint(table.m_oView.TakeCard_Rect.Center, Caption.TableNotYourTurn);
        // A hint clears itself after HintSeconds; the extra 0.2 seconds allows for the length of a
        // frame.
        game.Wait(CBurracoGame.HintSeconds + 0.2);
        Assert.Equal("", table.m_szBaloonHelpText);

        void AssertHint(Vector2 point, Wording hint)
        {
            game.Click(point);
            Assert.Equal(hint.ToString(), table.m_szBaloonHelpText);
        }
    }

    /// <summary>
    /// The limit between a short and a long press lies between 0.3 and 0.4 seconds and must hold
    /// for coarse and fine frames alike.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1 / 60.0)]
    public void WithTheCustomOrderAShortPressSelectsAndALongOneMovesTheCard(double frameSeconds)
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { FrameSeconds = frameSeconds });
        App.Prefs.SetInt(PrefKeys.CustomSortOff, 0);
        var stage = new TableStage(game, game.OpenDealtTable()).Hand("3h 4h 5h 6h").Show();
        var (me, hand) = (stage.Referee.m_aPlayers[0], stage.Referee.m_aPlayers[0].m_oPlayerCards);
        var (first, second) = (hand[0], hand[1]);

        // A press that stays in place is timed from its start, however many frames it spans.
        Hold(second, seconds: 0.3);
        Assert.Equal([second], me.GetSelectedCards());
        Assert.NotEqual(HandOrder.Custom, stage.Referee.m_iOrderMyCard);
        // The second press is on the card just selected. Being long, it takes the card up, clears
        // the selection and switches the hand to the custom order, even though the card is not
        // moved.
        Hold(second, seconds: 0.4);
        Assert.Empty(me.GetSelectedCards());
        Assert.Equal(HandOrder.Custom, stage.Referee.m_iOrderMyCard);

        // Dropping the 3 a little beyond the last card puts it at the end: 3 4 5 6 becomes 4 5 6
        // 3.
        game.Drag(ClickPlayer.PointOnCard(first), ClickPlayer.PointOnCard(hand[^1]) + new Vector2(120, 0), holdSeconds: 0.4);
        game.Wait(1);
        game.Click(ClickPlayer.PointOnCard(second));

        Assert.Equal(["4", "5", "6", "3"], hand.Select(card => card.GetCardName()));
        Assert.Equal([second], me.GetSelectedCards());
        game.Click(Caption.TableOrderByValue);
        Assert.Same(first, hand[0]);

        void Hold(CDeck.CCard card, double seconds)
        {
            // A selected card is still rising or sinking for a while. Pressing before the hand has
            // settled could miss the card at the computed point.
            game.WaitUntil(() => hand.TrueForAll(held => Math.Abs(held.m_fCurrY - held.m_iDestY) < 1), 5);
            var point = ClickPlayer.PointOnCard(card);
            game.PressAt(point);
            game.Wait(seconds);
            game.ReleaseAt(point);
        }
    }

    [Fact]
    public void WhenTheTalonRunsOutTheNoticeComesFirstAndTheSheetAddsUp()
    {
        using var game = ReturningPlayer.Start();
        COptions.m_poInstance.m_eRulesType = eRuleType.BURRACO_REALE;
        var stage = new TableStage(game, game.OpenDealtTable()).Melds(true, "Kh Qh Jh 10h 9h 8h 7h *").Show();
        var (table, referee) = (stage.Table, stage.Referee);
        // Empties the talon directly, so that the next click on it is the one that ends the hand.
        while (!table.m_oDeck.IsFinished())
        {
            table.m_oDeck.GetOneCardFromDeck();
        }

        game.Click(table.m_oView.TakeCard_Rect.Center);
        game.Wait(PanelEndDeck.Seconds - 0.5);
        // Half a second before the notice is due to close, the score sheet must not be up yet.
        Assert.Equal((true, false), (game.Shows(eStrings._3CARTENELMAZZO), table.PanelFinalScore.Node.Active));

        game.WaitFor<finalscore>(seconds: 1);
        // Reads the sheet as a player would, from its texts. The first label of a row is its
        // title; the others are one number for each side, with any brackets removed.
        var lines = table.PanelFinalScore.Node.FindAll<Row>().Where(row => row.Name.StartsWith("FINALSCORE_PUNTEGGIO_"))
            .ToDictionary(
                row => row.Name["FINALSCORE_PUNTEGGIO_".Length..],
                row => row.FindAll<Label>()[1..].ConvertAll(label => int.Parse(label.Text.Trim('(', ')'))));
        // Totals would count points twice, and the BURRACHI row is left out as well; the rest must
        // add up to the referee's scores.
        var points = lines.Where(line => line.Key != "BURRACHI" && !line.Key.Contains("TOTALE")).Select(line => line.Value).ToList();
        int[] totals = [referee.m_iNordSudScore, referee.m_iEstOvestScore];
        Assert.Equal(totals, new[] { points.Sum(line => line[0]), points.Sum(line => line[1]) });
        Assert.Equal(totals, lines["BURRACHI_TOTALE_PARTITA"]);
        // The run from 7 to king with a joker added earns our side 150, and the other side loses
        // 100 for the pozzetto it did not take.
        Assert.Equal((150, -100), (lines["BURRACHI_SEMI_PULITI"][0], lines["BURRACHI_MAZZETTO_NON_PRESO"][1]));

        // The next hand starts by itself after the delay, which closes the sheet.
        game.Wait(CGameServer.NextHandDelay + 0.5);
        Assert.Equal((false, false), (referee.m_bSessionOver, table.PanelFinalScore.Node.Active));
    }

    [Fact]
    public void EachSideShowsWhatItHasMeldedItsTotalAndItsPozzettoAndOnceTheHandIsOverOnlyTheTotal()
    {
        using var game = ReturningPlayer.Start();
        var stage = new TableStage(game, game.OpenDealtTable())
            .Hand("Ac Kc 4c")
            .Melds(true, "Kh Qh Jh 10h 9h 8h 7h", "9c 8c * 6c")
            .Melds(false, "4h 4c 4s 4d", "8d 7d 6d");
        var referee = stage.Referee;
        (referee.m_iNordSudScore, referee.m_iEstOvestScore) = (435, 530);
        stage.Show();
        game.Wait(0.5);

        // A clean burraco, 65 in cards and 200 for itself, and a run of 55 with the joker; against two melds of 20.
        Assert.Equal(("Hand 320 Total 755", "Hand 40 Total 570"), ScoreTexts());
        Assert.Equal((false, false), PozzettiTaken());
        stage.WithoutMazzetto(isSudNord: false);
        game.Wait(0.1);
        Assert.Equal((false, true), PozzettiTaken());

        // Closing moves the hand's points into the match score. The hand must then read 0, or the
        // same points would appear twice on the screen.
        referee.PlayerClose(referee.m_aPlayers[0], bFineMazzo: false);
        game.Wait(0.5);
        Assert.NotEqual((435, 530), (referee.m_iNordSudScore, referee.m_iEstOvestScore));
        Assert.Equal(($"Hand 0 Total {referee.m_iNordSudScore}", $"Hand 0 Total {referee.m_iEstOvestScore}"), ScoreTexts());

        (string, string) ScoreTexts() => (ScoreOf("OurMelds"), ScoreOf("TheirMelds"));

        (bool, bool) PozzettiTaken() => (stage.Table.gameAreaNS.potTakenText.Active, stage.Table.gameAreaEW.potTakenText.Active);

        string ScoreOf(string side) => string.Join(' ', new[] { "HandPoints", "MatchPoints" }.Select(
            label => game.See().Single(widget => widget.Path.EndsWith($"/{side}/Score/{label}", StringComparison.Ordinal)).Text));
    }

    /// <summary>
    /// Ten letters fall under the minimum of 5.5 seconds, while 120 letters at 0.06 seconds each
    /// take 7.2. The checks lie 0.15 seconds to either side of the end.
    /// </summary>
    [Theory]
    [InlineData(10, 5.5)]
    [InlineData(120, 7.2)]
    public void ABalloonStaysForAsLongAsItTakesToRead(int length, double seconds)
    {
        using var game = ReturningPlayer.Start();
        var table = game.OpenDealtTable();

        table.ShowChatMessage(new string('a', length), seat: 0);

        game.Wait(seconds - 0.15);
        Assert.True(table.IsSudBaloonOpen());
        game.Wait(0.3);
        Assert.False(table.IsSudBaloonOpen());
    }

    [Fact]
    public void AClickOnTheDeckUnderThePlayersOwnBalloonDrawsACard()
    {
        using var game = ReturningPlayer.Start();
        var stage = new TableStage(game, game.OpenDealtTable()).Hand("3h 7c Jd Ks").Show();
        var (table, hand) = (stage.Table, stage.Referee.m_aPlayers[0].m_oPlayerCards);

        table.ShowChatMessage("Buonasera a tutti, e buona partita a chi gioca con me stasera!", seat: 0);
        game.Wait(0.2);
        game.Click(table.m_oView.TakeCard_Rect.Center);
        game.Wait(1);

        // Five cards show that the click drew one, and the open balloon shows that the click
        // passed through it instead of closing it.
        Assert.Equal((5, true), (hand.Count, table.IsSudBaloonOpen()));
    }

    /// <summary>
    /// Gathers everything that must stay readable or clickable as pairs of a name and a rectangle,
    /// so that one query can test it all against each balloon and name what was covered.
    /// </summary>
    [Theory]
    [InlineData(1024, false, 4)]
    [InlineData(1024, false, 2)]
    [InlineData(1366, false, 4)]
    [InlineData(1366, false, 2)]
    [InlineData(1366, true, 4)]
    [InlineData(1366, true, 2)]
    [InlineData(1366, true, 4, true)]
    [InlineData(1366, true, 2, true)]
    public void OnACrowdedTableNoBalloonCoversAnythingToReadOrToClick(int width, bool phone, int seats, bool fullScreen = false)
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Width = width, Device = new DeviceInfo(phone) });
        COptions.iTerminalFullScreen = fullScreen ? 1 : 0;
        var stage = TableSamples.CrowdTalking(game, seats);
        game.Wait(0.5);
        var (table, referee) = (stage.Table, stage.Referee);

        var balloons = table.baloonPanel.baloonList.Where(balloon => balloon.IsVisible()).ToList();
        // Each seat talks; a balloon that failed to open would otherwise pass by covering nothing.
        Assert.Equal(seats, balloons.Count);
        var named = new[] { "DeckCount", "Mazzetti" }.Concat(Enumerable.Range(0, seats).Select(seat => $"CardCount{seat}"));
        var texts = new[] { table.gameAreaNS, table.gameAreaEW }.SelectMany(well => well.FindAll<Label>())
            .Concat(Scenes.FindAll<Label>().Where(label => named.Contains(label.Name)))
            .Where(label => label.ActiveInTree && label.Text != "")
            .Select(label => ($"'{label.Text}'", label.ScreenRect));
        var buttons = Scenes.FindAll<Button>().Where(button => button.ActiveInTree).Select(button => (button.Path, button.ScreenRect))
            .Concat(Scenes.FindAll<GameUserPanel>().Where(plate => plate.ActiveInTree).Select(plate => (plate.Path, plate.ScreenRect)));
        var view = table.m_oView;
        // In full screen the seats and their lanes stand in the wells' headers, whose words and cards are checked one by one.
        var wells = fullScreen ? [] : new[] { table.gameAreaNS, table.gameAreaEW };
        var spots = new[] { ("talon", view.TakeCard_Rect), ("pile", view.DiscardPile_Rect) }
            .Concat(wells.Select(well => (well.Path, well.ScreenRect)));
        // Cards may be covered in part, so only the corner with rank and suit is compared.
        var cards = referee.m_aPlayers[0].m_oPlayerCards.Concat(referee.m_oDiscardPile.m_oCards)
            .Concat(referee.m_oColumnNordSud.Concat(referee.m_oColumnEstOvest).SelectMany(meld => meld.m_oCards))
            .Select(card => ($"{card.GetCardName()}{card.m_iSeed}", IndexOf(card)));
        var covered =
            from balloon in balloons
            from thing in texts.Concat(buttons).Concat(spots).Concat(cards)
            where balloon.Bounds.Overlaps(thing.Item2)
            select $"{balloon.root.Name} at {balloon.Bounds} covers {thing.Item1} at {thing.Item2}";

        Assert.True(!covered.Any(), string.Join('\n', covered));
        Assert.All(balloons, balloon => Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(balloon.Bounds)));
    }


    /// <summary>The dialogs are opened and closed by clicks, as a player would; the order button stands for a click on the table.</summary>
    [Theory]
    [InlineData(eStrings.MENU_INGAME_EXIT)]
    [InlineData(eStrings.MENU_OPTIONS)]
    [InlineData(eStrings.MENU_INGAME_POINTS)]
    public void AgainstTheComputerTheMatchWaitsUnderADialogOfTheTableAndGoesOnFromWhereItWas(eStrings dialog)
    {
        using var game = ReturningPlayer.Start();
        var table = new TableStage(game, game.OpenDealtTable()).Show().Table;
        var (referee, match) = (table.m_oGameServer!, table.m_poCurrentGame);
        var west = referee.m_aPlayers[1];
        // Passes the turn to the computer at seat 1, and the short wait lets it begin, so that the
        // dialog interrupts a move under way.
        referee.NextPlayer();
        game.Wait(0.3);

        // The score dialog has a button on the table itself, while the other two are reached
        // through the menu.
        if (dialog != eStrings.MENU_INGAME_POINTS)
        {
            game.Click(eStrings.MENU_INGAME_MENU);
        }

        game.Click(dialog);
        game.Wait(0.2);
        // The time of the computer's current operation is included, so even its thinking must
        // stand still, not only its cards.
        var before = (match.m_iCurrentPlayer, table.m_oDeck.GetRemainingCards(), west.m_oPlayerCards.Count, west.m_fTimeOperation);
        // This click lands on the table while the dialog is open. Sorting the hand is still
        // allowed and must not set the match going again.
        game.Click(table.m_oView.OrderButtons_Rect.Center + new Vector2(0, 20));
        game.Wait(30);
        Assert.Equal(before, (match.m_iCurrentPlayer, table.m_oDeck.GetRemainingCards(), west.m_oPlayerCards.Count, west.m_fTimeOperation));
        Assert.Equal(HandOrder.BySuit, match.m_iOrderMyCard);

        game.Press(Key.Escape);
        // The computer finishes its turn and play reaches seat 2, which proves that the match went
        // on and was not left stopped.
        game.WaitUntil(() => match.m_iCurrentPlayer == 2, 30);
    }

    [Fact]
    public void StretchModesNestAndEndInScreenPixels()
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Width = 1366, Height = 768 });
        List<float> rightEdges = [];
        Action[] steps = [Stretch, StretchCenter, RestoreStretch, RestoreStretch];

        foreach (var step in steps)
        {
            step();
            rightEdges.Add(Vector2.Transform(new Vector2(1024, 0), Gui.Matrix).X);
        }

        // The right edge of the 1024-wide layout on a 1366-wide screen: stretched it lies at 1366,
        // centred at 1024 + 342 / 2 = 1195. The first restore returns to the stretch around it,
        // the second to plain pixels.
        Assert.Equal([1366, 1195, 1366, 1024], rightEdges);
    }

    [Fact]
    public void ASeedDealsTheSameCardsAgain()
    {
        // Writes out the four hands and the discard in dealing order, so a difference in order
        // alone also counts. Each call runs a complete game and closes it before the next begins.
        static string Deal(int seed)
        {
            using var game = ReturningPlayer.Start(ReturningPlayer.Options with { Seed = seed });
            var referee = game.OpenDealtTable().m_oGameServer!;
            var hands = referee.m_aPlayers.Select(player => player.m_oPlayerCards).Append(referee.m_oDiscardPile.m_oCards);
            return string.Join(" | ", hands.Select(cards => string.Join(' ', cards.Select(card => $"{card.m_iValue}/{card.m_iSeed}"))));
        }

        var first = Deal(7);

        Assert.Equal(first, Deal(7));
        Assert.NotEqual(first, Deal(8));
    }

    /// <summary>
    /// The melded cards whose rank and suit something drawn over them hides: another card, or a burraco's seal. An upright card reads
    /// from the strip along its top, with its rank on the left and its suit on the right; a card turned clockwise from its corner that
    /// now lies top right, with its rank over its suit.
    /// </summary>
    private static List<string> HiddenIndices(List<CCardsColumn> melds)
    {
        var cards = melds.SelectMany(meld => meld.m_oCards).ToList();
        var seals = Scenes.FindAll<Sprite>().Where(seal => seal.Active && seal.SpriteName.StartsWith("burraco_", StringComparison.Ordinal));
        var hidden = new List<string>();
        foreach (var (index, card) in cards.Index())
        {
            var place = Place(card);
            // Sizes of the readable part for a card at scale 1: a strip 21 high, and 39 wide where
            // the card is turned.
            var (strip, corner) = (21 * card.Scale, 39 * card.Scale);
            var reads = card.m_fDestZAngle == 0
                ? place with { Height = strip }
                : Rect.FromEdges(place.Right - corner, place.Y, place.Right, place.Y + strip);
            // Later cards in the list are drawn over earlier ones, so only those after this card
            // can hide it. Seals are shrunk by 4 and the strip by 1, so that touching edges do not
            // count as covering.
            var covers = cards.Skip(index + 1).Select(Place).Concat(seals.Select(seal => seal.ScreenRect.Deflate(4)));
            if (covers.Any(cover => cover.Overlaps(reads.Deflate(1))))
            {
                hidden.Add($"{card.GetCardName()}{card.m_iSeed} at {reads}");
            }
        }

        return hidden;
    }

    private static Rect Place(CDeck.CCard card)
    {
        // Uses the card's destination, not its present position, so the result holds while it is
        // still moving. A turned card swaps width and height around the same centre.
        var size = new Vector2(CDeck.CCard.Width, CDeck.CCard.Height) * card.Scale;
        var centre = Screen.FromWorld(new Vector2(card.m_iDestX, card.m_iDestY));
        return Rect.Around(centre, card.m_fDestZAngle == 0 ? size : new(size.Y, size.X));
    }

    /// <summary>Where a card's rank and suit read: its top left corner when it stands upright, top right when it lies turned.</summary>
    private static Rect IndexOf(CDeck.CCard card)
    {
        // Takes a square with sides of 39 at scale 1, large enough for the rank and suit in either
        // position.
        var (place, side) = (Place(card), 39 * card.Scale);
        return card.m_fDestZAngle == 0
            ? place with { Width = side, Height = side }
            : Rect.FromEdges(place.Right - side, place.Y, place.Right, place.Y + side);
    }

    /// <summary>
    /// Throws unless exactly one widget draws the card, so a card drawn twice or not at all fails
    /// the test that asks.
    /// </summary>
    private static WgCard WidgetOf(CDeck.CCard card) => Scenes.FindAll<WgCard>().Single(widget => widget.card == card);
}
