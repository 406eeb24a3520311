namespace Burraco.Client;

public sealed partial class CSmilePackager
{
    /// <summary>A smiley was picked for the chat, which sends <see cref="smileyChoosed"/> and clears both.</summary>
    public bool lobbySmileySelected;
    public string smileyChoosed = "";

    /// <summary>The smiley picked for a private message.</summary>
    public string smileyChoosedPM = "";

    private readonly List<string> pickable = [];
    private bool lobbySmileyOpen;

    /// <summary>The smileys that the player may pick, the most recently sent first.</summary>
    public IReadOnlyList<string> validEmoticonList => Loaded.pickable;

    /// <summary>Set by every change of the list, and cleared by the picker that has caught up with it.</summary>
    public bool ValidEmoticonListDirty { get; set; }

    public string GetSmiley() => smileyChoosed;

    public void ValidEmoticonAdd(string emo)
    {
        ValidEmoticonListDirty = true;
        if (pickable.Contains(emo))
        {
            Log.Info($"ValidEmoticonAdd ALREADY FOUND {emo}");
        }
        else
        {
            pickable.Insert(0, emo);
        }
    }

    public void ValidEmoticonAddLast(string emo)
    {
        ValidEmoticonListDirty = true;
        if (!pickable.Contains(emo))
        {
            pickable.Add(emo);
        }
    }

    public void ValidEmoticonRemove(string emo) => ValidEmoticonListDirty |= Loaded.pickable.Remove(emo);

    public void ValidEmoticonMoveToFirst(string s)
    {
        if (s != "")
        {
            ValidEmoticonRemove(s);
            ValidEmoticonAdd(s);
        }
    }

    public bool IsLobbySmileOpen() => lobbySmileyOpen;

    public void ToggleLobbySmile()
    {
        lobbySmileyOpen = !lobbySmileyOpen;
        RefreshSmileyState();
    }

    /// <summary>Only notes that the picker is closed; <see cref="RefreshSmileyState"/> hides it.</summary>
    public void LobbySmileClose() => lobbySmileyOpen = false;

    /// <summary>Shows or hides the chat's picker, if the scene has one.</summary>
    public void RefreshSmileyState()
    {
        foreach (var picker in Scenes.FindAll<PanelSmileyChooserLobby>(includeInactive: true))
        {
            picker.Node.Active = lobbySmileyOpen;
            if (lobbySmileyOpen)
            {
                picker.OnShow();
            }
        }
    }

    /// <summary>Forgets what was open and picked, as a login or a new menu requires.</summary>
    public void Reset()
    {
        EnableSmiley(false, m_bDoubleTapToSelect);
        (lobbySmileyOpen, lobbySmileySelected) = (false, false);
        (lobbySmileyPage, lobbySmileyPageDelta, m_fMaxX) = (0, 0, Unmeasured);
        RefreshSmileyState();
    }
}
