/*
 * Asks the player which of two pets' prize chests to open. Setup parses the prize text and fills
 * the two slots, whose widgets were already built into the dialog by the constructor. A tap goes
 * through Ask, which sends the slot number to the server; OpenTreasure1 and OpenTreasure2 then
 * hand that slot's stored token to the treasure panel and close this one. Setup therefore has to
 * run before either of them.
 */
using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>With two pets, the chest first asks whose prize to open: each pet's face, name, level and prize.</summary>
public sealed class PanelTreasurePetChoise : WgPanelManagerUI
{
    public const string Path = "Menu/PanelTreasurePetChoise";

    /// <summary>
    /// The prize token of each slot, as Setup stored it: Ask tests it before sending, and
    /// OpenTreasure passes it on.
    /// </summary>
    public readonly string[] Prizes = ["", ""];
    private readonly Picture[] PetImage = [new(PetManager.FaceIcon(0)) { Size = new Vector2(120) }, new(PetManager.FaceIcon(1)) { Size = new Vector2(120) }];
    private readonly Label[] PetName = [new("", Theme.DialogQuestion with { FromOutside = true }), new("", Theme.DialogQuestion with { FromOutside = true })];
    private readonly Label[] PetLevel = [new("", Theme.DialogDetail), new("", Theme.DialogDetail)];
    private readonly Label[] PetPrize = [new("", Theme.DialogDetail with { Weight = FontWeight.Bold }), new("", Theme.DialogDetail with { Weight = FontWeight.Bold })];

    /// <summary>Whether a slot's chest has been asked for, so that a second tap sends nothing.</summary>
    private bool asked;

    /// <summary>
    /// Field initialisers run before this body, so Slot can place the pictures and labels in its
    /// buttons; Setup later changes those same objects in place.
    /// </summary>
    [Template(Path)]
    private PanelTreasurePetChoise() => AttachTo(new Dialog(width: 720)
    {
        Body =
        [
            new Label(eStrings.PET_PRIZE_CHOOSE, Theme.DialogTitle),
            new Row { Gather = Anchor.Center, Gap = 4 * Theme.Gap, Children = [Slot(0, ClickTreasure1), Slot(1, ClickTreasure2)] },
        ],
        Buttons = [new Button(eStrings.CLOSE, Theme.PaperButton, ClickBackGround) { Shortcut = Key.Escape }],
    });

    public static PanelTreasurePetChoise? Open => WgPanelManager.Current?.GetPanelByName(Path) as PanelTreasurePetChoise;

    private Button Slot(int slot, Action click) => new(Theme.PaperButton, click)
    {
        Name = $"PetChest{slot}",
        Width = 280,
        Height = 280,
        Children = [new Column { Gap = Theme.Gap, Children = [PetImage[slot], PetName[slot], PetLevel[slot], PetPrize[slot]] }],
    };

    /// <summary>One pet's chest: its face, name, prize token ("O" and gold, or "P" and points) and level text.</summary>
    public sealed record ChestRecord(int Face, string Name, string Token, int Amount, string Level);

    /// <summary>Records of face, name, prize token and level, each followed by '#'; a record that does not read refuses the text.</summary>
    public static List<ChestRecord> ReadRecords(string text)
    {
        // Whatever follows the last '#' is dropped, so "0;Rex;O50;3#1;Mia;P20;5#" gives two
        // records and an empty text gives none.
        var records = text.Split('#')[..^1];
        if (records.Length > PetCatalogue.ChoiceSlots)
        {
            throw new CallRefusedException("a pet's chest has too many records");
        }

        return [.. records.Select(record =>
        {
            var fields = record.Split(';');
            // NumberStyles.None admits digits alone, so a sign or a space refuses the record and
            // face cannot be negative. In "0;Rex;O50;3" the token is "O50" and the amount 50;
            // fields after the fourth are ignored.
            return fields.Length >= 4 && int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var face) && face < PetCatalogue.Types
                && fields[2].Length >= 2 && fields[2][0] is 'O' or 'P'
                && int.TryParse(fields[2].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                ? new ChestRecord(face, fields[1], fields[2], amount, fields[3])
                : throw new CallRefusedException("a pet's chest record does not read");
        })];
    }

    public void Setup(string prizes)
    {
        // ReadRecords returns a finished list, so a bad second record throws before the first slot
        // has changed. With one record, the second slot stays as it was.
        foreach (var (i, record) in ReadRecords(prizes).Index())
        {
            PetImage[i].Texture = Pictures.Get(PetManager.FaceIcon(record.Face));
            PetName[i].Text = record.Name;
            PetLevel[i].Text = ManagerLanguages.L(eStrings.LEVEL) + record.Level;
            Prizes[i] = record.Token;
            PetPrize[i].Text = $"{record.Amount} " + ManagerLanguages.L(record.Token[0] == 'O' ? eStrings.TREASURE_EVENT_PRIZE_GOLD : eStrings.TREASURE_EVENT_PRIZE_POINTS);
        }
    }

    public void ClickTreasure1() => Ask(0);

    public void ClickTreasure2() => Ask(1);

    /// <summary>
    /// One flag serves both slots: after a tap on either, neither sends again while this panel
    /// lives. The second argument tells the server call whether the pet panel is open.
    /// </summary>
    private void Ask(int slot)
    {
        if (!asked && Prizes[slot] != "")
        {
            asked = true;
            Connector.pNet.Alive()?.OpeningTreasurePrizeChest(slot, Pet.Open is null ? "" : "1");
        }
    }

    public void OpenTreasure1() => OpenTreasure(0);

    public void OpenTreasure2() => OpenTreasure(1);

    /// <summary>The slot's chest, opening already, in the treasure panel; then the choice closes.</summary>
    private void OpenTreasure(int slot)
    {
        if (PanelOpenTreasure.Show(null) is { } treasure)
        {
            treasure.StartOpening();
            treasure.MarkTapped();
            treasure.SetupPet(Prizes[slot], ManagerLanguages.L(eStrings.PET_MENU_GET_PRIZE), dataComplete: false);
        }

        // Runs even when Show gave no treasure panel, so the choice closes in either case.
        WgPanelManager.ClosePanel(Node);
    }

    public void ClickBackGround() => WgPanelManager.ClosePanel(Node);
}
