using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// One quest of the pet panel: the resources it asks for, each on a background that says whether the inventory holds enough, its
/// experience or the pet it unlocks, and its button, which greys while something is missing but stays usable.
/// </summary>
public sealed class PetQuest : Row
{
    private const float SlotSide = 52;
    private const float ResourceSide = 32;

    public long QuestID;
    public string szItems = "";
    public readonly Label label_exp = new("", Theme.Strong with { Color = Theme.Gold });
    public readonly Label Prize = new("", Theme.Strong) { Active = false };
    public readonly Picture PrizeIcon = new(PetManager.PetIcon(0)) { Size = new Vector2(40), Active = false };
    public readonly Button Button_Complete;
    public readonly Row Completed;
    public readonly List<(Widget Slot, Label LabelResourcesCount, Picture ResourcesIcon, Picture ResourcePrizebackground)> slots = [];
    public readonly string[] resource_background_texture = ["Pets/slot_available", "Pets/slot_missing"];

    public PetQuest()
    {
        (Gap, Padding, Background, Active, Height) = (Theme.Gap, Theme.Gap / 2, Theme.PetSlot, false, 60);
        var items = new Row { Gap = Theme.Gap / 2, Stretch = Axes.X, Gather = Anchor.Left };
        for (var i = 0; i < PetCatalogue.Resources; i++)
        {
            var background = new Picture(resource_background_texture[0]) { Size = new Vector2(SlotSide) };
            var picture = new Picture(PetManager.ResourcePicture(i)) { Size = new Vector2(ResourceSide), Y = 6 };
            var count = new Label("", Theme.PetCount with { Size = TypeSize.Note }) { Anchor = Anchor.Bottom };
            var slot = items.Add(new Widget { Size = new Vector2(SlotSide), Active = false, Children = [background, picture, count] });
            slots.Add((slot, count, picture, background));
        }

        Button_Complete = new Button(eStrings.PET_QUEST_COMPLETE, Theme.SmallMainButton, () => Pet.Open?.CompleteMission(QuestID)) { Name = "PetQuestComplete" };
        Completed = new Row
        {
            Active = false,
            Name = "PetQuestDone",
            Gap = Theme.Gap / 2,
            Children = [new Icon("check", Theme.Gold, side: 28), new Label(eStrings.PET_QUEST_COMPLETED, Theme.Strong with { Color = Theme.Gold })],
        };
        AddAll([items, label_exp, PrizeIcon, Prize, Button_Complete, Completed]);
    }

    /// <summary>The row's quest: its id, items, prize token and experience. A prize that unlocks a pet shows that pet instead of
    /// the experience.</summary>
    public void Fill(long id, string items, string prize, int exp)
    {
        QuestID = id;
        (Button_Complete.Active, label_exp.Active, PrizeIcon.Active) = (true, true, false);
        if (prize != "" && Pet.ParsePrize(prize) is { } parsed)
        {
            (Prize.Text, Prize.Active) = ($"{parsed.n}", false);
            if (parsed.ePrize is PetManager.ePetPrize.PET_DOG_UNLOCK or PetManager.ePetPrize.PET_CAT_UNLOCK)
            {
                PrizeIcon.Texture = Pictures.Get(PetManager.PetIcon(parsed.ePrize == PetManager.ePetPrize.PET_DOG_UNLOCK ? PetCatalogue.Dog : PetCatalogue.Cat));
                (PrizeIcon.Active, label_exp.Active) = (true, false);
            }
        }

        label_exp.Text = $"{exp} EXP";
        foreach (var slot in slots)
        {
            slot.Slot.Active = false;
        }

        szItems = items;
    }

    /// <summary>Eight amounts, each followed by ';'; any other text is refused whole.</summary>
    public static int[] ReadItems(string text)
    {
        var fields = text.Split(';');
        if (fields.Length != PetCatalogue.Resources + 1)
        {
            throw new CallRefusedException($"a quest asks for {fields.Length - 1} amounts");
        }

        return Array.ConvertAll(fields[..^1], field => int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n : throw new CallRefusedException("a quest's amount is not a number"));
    }

    /// <summary>Fills the slots from the first with what the quest asks for, and quiets the button while any of it is missing.</summary>
    public void ShowItems(int[] inventory)
    {
        if (szItems == "")
        {
            return;
        }

        var amounts = ReadItems(szItems);
        var (slot, missing, needs) = (0, false, false);
        for (var k = 0; k < amounts.Length; k++)
        {
            if (amounts[k] == 0)
            {
                continue;
            }

            var (widget, count, picture, background) = slots[slot++];
            needs = true;
            widget.Active = true;
            count.Text = $"{amounts[k]}";
            picture.Texture = Pictures.Get(PetManager.ResourcePicture(k));
            var lacks = inventory[k] < amounts[k];
            missing |= lacks;
            background.Texture = Pictures.Get(resource_background_texture[lacks ? 1 : 0]);
            count.Color = lacks ? Theme.ResourceNotAvailable : Theme.ResourceAvailable;
        }

        for (; slot < slots.Count; slot++)
        {
            slots[slot].Slot.Active = false;
        }

        if (needs)
        {
            Button_Complete.Style = missing ? Theme.QuestMissingButton : Theme.QuestReadyButton;
        }
    }
}
