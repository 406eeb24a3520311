using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The club request of the pet panel: pick a resource that the level shows and ask the club, once per cool-down.</summary>
public sealed partial class Pet
{
    private const string CoolDownIt = "Hai già chiesto risorse al Club!\n\nAttendi il tempo indicato per poter effettuare una nuova richiesta.";
    private const string CoolDownPt = "Você já solicitou recursos ao Clube!\n\nAguarde o horário indicado para fazer uma nova solicitação.";
    private const string CoolDownEn = "You have already requested resources from the Club!\n\nWait for the indicated time to make a new request.";

    public void ShowPanelDonations()
    {
        if (!donateButtonEnabled)
        {
            WgPanelManager.ShowGeneric(ManagerLanguages.instance.iLanguage switch
            {
                ManagerLanguages.Italian => CoolDownIt,
                ManagerLanguages.Portuguese => CoolDownPt,
                _ => CoolDownEn,
            }, null);
            return;
        }

        clubDonationSelect(0);
        UpdateRequestIcons(inventoryLimit);
        panelRequestDonations.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>The picked request button wears the chosen look, and the others their own.</summary>
    public void clubDonationSelect(int index)
    {
        for (var i = 0; i < panelRequestItemButton.Count; i++)
        {
            panelRequestItemButton[i].Selected = i == index;
        }

        ResourceRequesteToClubIndex = index;
    }

    public void PanelRequestSelectButton(int index)
    {
        clubDonationSelect(index);
        DoSound(SOUND_BEEP);
    }

    public void RequestObjectToClub()
    {
        Connector.pNet.Alive()?.SendRpcPetRequestResourceToClub(ResourceRequesteToClubIndex);
        ClosePanelDonations();
    }

    public void ClosePanelDonations()
    {
        if (panelRequestDonations.Active)
        {
            DoSound(SOUND_BACK);
        }

        panelRequestDonations.Active = false;
    }

    /// <summary>The cool-down of the club request, shown while it runs.</summary>
    public void RestartDonationCountdown(long seconds)
    {
        donationCountdown.ConfigureTime(seconds);
        labelClubDonation.Active = seconds > 0;
    }
}
