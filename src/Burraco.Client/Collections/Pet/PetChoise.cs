/*
 * Parses the server's pet list into entries and shows one entry in a tappable slot. ReadList turns
 * the text into entries, Fill puts one into the slot and Clear empties it again. A tap runs
 * ChangePet, which goes by the petID those two leave behind; it only sends a request and alters
 * nothing in the slot itself.
 */
using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>One pet of the choice panel: its picture, name and level; a tap makes it the active pet. An empty choice only beeps.</summary>
public sealed class PetChoise : Column
{
    /// <summary>
    /// -1 marks an empty slot; ChangePet tests for exactly this value.
    /// </summary>
    public long petID = -1;
    public int petType;
    public readonly Label name = new("", Theme.DialogDetail with { FromOutside = true });
    public readonly Picture choise = new(PetManager.PetIcon(0)) { Size = new Vector2(120) };
    private readonly Widget glow = new() { Floats = true, Size = new Vector2(136), Background = Theme.GoldPill with { Fill = Theme.Gold.WithAlpha(0.35f) }, Active = false, IgnoresInput = true };

    public PetChoise(int slot)
    {
        (Gap, Width, Name) = (Theme.Gap, 200, $"PetChoise{slot}");
        choise.Texture = Pictures.Get(PetManager.PetIcon(slot));
        OnClick = ChangePet;
        AddAll([new Widget { Size = new Vector2(136), Children = [glow, choise] }, name]);
    }

    /// <summary>A pet of the server's list, every field read.</summary>
    public sealed record Entry(long Id, int Type, string Name, int Level);

    public string Caption => name.Text;

    public bool Glow { get => glow.Active; set => glow.Active = value; }

    /// <summary>
    /// Tints the picture alone, so the name and the glow keep their own colours.
    /// </summary>
    public override Color Color { get => choise.Color; set => choise.Color = value; }

    /// <summary>
    /// The picture and petType stay as they were, so petID alone tells whether the slot is empty.
    /// </summary>
    public void Clear() => (petID, name.Text, Glow) = (-1, "", false);

    public void Fill(Entry pet)
    {
        (petID, petType) = (pet.Id, pet.Type);
        choise.Texture = Pictures.Get(PetManager.PetIcon(pet.Type));
        // Levels count from 0 in the entry and from 1 on screen: level 4 reads "(LVL. 5)".
        name.Text = pet.Name + "\n(LVL. " + (pet.Level + 1) + ")";
    }

    /// <summary>A pet list: four fields a pet, id, type, name and level; a field that does not read refuses the whole list.</summary>
    public static List<Entry> ReadList(int count, string text)
    {
        var fields = text.Split(';');
        // The extra field is what follows the last pet's closing semicolon: two pets need 4 * 2 +
        // 1 = 9 fields. A count of 0 passes with any text and gives an empty list.
        if (count < 0 || count > PetCatalogue.ChoiceSlots || fields.Length < (4 * count) + 1)
        {
            throw new CallRefusedException($"GetPetListResult crash {text}");
        }

        var pets = new List<Entry>();
        for (var i = 0; i < count; i++)
        {
            var f = fields.AsSpan(4 * i, 4);
            // NumberStyles.None refuses a sign, so type and level cannot be negative, and type
            // needs only its upper bound checked.
            if (!long.TryParse(f[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(f[1], NumberStyles.None, CultureInfo.InvariantCulture, out var type) || type >= PetCatalogue.Types
                || !int.TryParse(f[3], NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            {
                throw new CallRefusedException($"GetPetListResult crash {text}");
            }

            pets.Add(new Entry(id, type, f[2], level));
        }

        return pets;
    }

    public void ChangePet()
    {
        if (petID == -1)
        {
            DoSound(SOUND_BEEP);
            return;
        }

        Connector.pNet.Alive()?.PetRequestChange(petID);
        DoSound(SOUND_CONFIRM);
    }
}
