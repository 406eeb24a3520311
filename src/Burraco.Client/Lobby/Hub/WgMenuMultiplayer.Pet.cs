using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The hub's pet: its entry on the shelf with the pet's picture and happiness, and the chest once it waits to be opened. The hub
/// shows the pet still, so that a still hub sleeps between the network's polls; the pet panel plays its clips.
/// </summary>
public sealed partial class WgMenuMultiplayer
{
    private const float PetSide = 64;

    private readonly Picture petPicture = new(PetManager.PetIcon(0)) { Size = new Vector2(PetSide), IgnoresInput = true };
    private readonly Picture petBox = new("Prizes/treasure/chest_2_closed") { Size = new Vector2(56), Active = false, IgnoresInput = true };
    private readonly ProgressBar petHappiness = new(Theme.Pill with { Fill = Theme.FeltDark, Border = Theme.Slate, BorderWidth = 1 }, Theme.GoldPill with { Fill = Theme.Coral }) { Height = Theme.Gap, Width = 72, Anchor = Anchor.Left };
    private Button? petEntry;

    /// <summary>The hub's pet plays no clips: it stands still.</summary>
    public static PetAnimation? PetAnimation => null;

    private bool petStarted;

    private Button PetEntry() => petEntry = ShelfEntry(
        "HubPet",
        OpenPet,
        petPicture,
        new Column { Gap = Theme.Gap, Stretch = Axes.X, Gather = Anchor.Left, Children = [new Label(Caption.PetHub, Theme.Strong with { Wrap = true }), petHappiness] },
        petBox);

    /// <summary>The pet's entry shows once the server has enabled the pet; its summary is asked for when the hub opens.</summary>
    private void StartPet()
    {
        petStarted = true;
        if (Settings.m_bEnablePet)
        {
            Connector.pNet.Alive()?.RefreshPetLoginInfo();
        }

        RefreshGraphicsLobby();
    }

    /// <summary>The pet as the pet's model last heard of it: its kind, happiness and chest.</summary>
    public void RefreshGraphicsLobby()
    {
        if (petEntry is null)
        {
            return;
        }

        petEntry.Active = Settings.m_bEnablePet;
        if (PetManager.instance is { } pet)
        {
            petPicture.Texture = Pictures.Get(PetManager.PetIcon(pet.current_type));
            petHappiness.Value = pet.max_happiness > 0 ? (float)pet.current_happiness / pet.max_happiness : 0;
        }

        ShowPetBox(Settings.PetBoxToOpen != 0);
    }

    public void ShowPetBox(bool ready) => petBox.Active = ready;

    /// <summary>Opens the pet panel, or says from which level the pet comes.</summary>
    private static void OpenPet()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        if (Settings.PetLocked != 0)
        {
            UnlockFeatureAtLevel.Show(ManagerLanguages.L(eStrings.PET_DESC), Settings.PetMinLevel);
            return;
        }

        Connector.pNet.Alive()?.GetPetData();
    }
}
