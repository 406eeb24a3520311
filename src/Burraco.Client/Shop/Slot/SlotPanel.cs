using System.Globalization;
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The hub's slot machine. Each spin costs a token and the server draws it: the panel sends one request, spins the three reels onto
/// the answer, shows the win in its window while the gold counts up, and in the automatic mode spins again until a manual action or
/// a refusal ends the run with its summary. The balances are the server's, kept in statics so that the hub shows the tokens.
/// </summary>
public sealed partial class SlotPanel : WgPanelManagerUI
{
    public const string Path = "Panels/Slot/SlotRoot";

    /// <summary>How long a request may stay unanswered before the lever takes another.</summary>
    public const float AnswerWaitSeconds = 10;

    /// <summary>Seconds from an answer until the first reel begins to stop.</summary>
    private const float StopTime = 0.5f;

    private const float ReelStagger = 0.2f;
    private const float StopShowSeconds = 0.5f;
    private const float GoldCountRate = 0.5f;
    private const float JackpotCountPerSecond = 1000;
    private const long JackpotCountSpan = 10000;
    private const float LeverSeconds = 0.4f;
    private const float LeverPull = 60;

    public static bool visibleInMenu;
    public static bool christmasMode;
    public static int mygold;

    /// <summary>The player's tokens.</summary>
    public static int mygettoni;

    // Doubles, so that the counters stay exact far beyond what a float holds.
    public static double goldAnim0;
    public static double goldAnim1;
    public static double jackpotAnim0 = -1;
    public static double jackpotAnim1 = -1;

    /// <summary>The last slot data text, and what it was read as.</summary>
    public static string slotData = "";
    public static SlotData slotDataRead = SlotData.Standard;
    public static int allSmiley;

    public readonly SlotState slotState = new();
    public AutoSlotInfo autoSlotInfo;
    public EndSpinCallback? endSpinCallback;
    public List<Texture> slotSymbols = [];
    public List<PayoutItem> payouts = [.. DefaultPayouts];
    public float bulbAnimTime;
    public int lightPattern;
    public int lightReps;
    public CAnimationInstanceBase? smileyWon;

    /// <summary>The result window in use; none until a spin has won something.</summary>
    public Widget? goResult;

    private float waitedSeconds;
    /// <summary>Seconds into the lever's pull, which rests at its end.</summary>
    private float tweenBtnSpin = LeverSeconds;

    /// <summary>The template's payout rows, for an opening that brings none.</summary>
    public static IEnumerable<PayoutItem> DefaultPayouts =>
        SlotSymbols.StandardPayout.Select(row => new PayoutItem(row.A, row.B, row.C, row.WinType, row.Amount));

    /// <summary>The open slot panel, or null.</summary>
    public static SlotPanel? Open => WgPanelManager.Current?.GetPanelByName(Path) as SlotPanel;

    public int StripLength => slotSymbols.Count;

    public bool IsAutomatic => endSpinCallback is not null;

    /// <summary>The open panel, or a new one on the stack, not yet shown; null with no stack.</summary>
    public static SlotPanel? Get() => Open ?? WgPanelManager.Current?.Load(Path) as SlotPanel;

    /// <summary>The whole part of a counter, its thousands grouped as the language writes them.</summary>
    public static string Counter(double value) => ManagerLanguages.Figure((long)Math.Floor(value));

    /// <summary>An opening: keeps its balances and data, ends any wait and shows the panel.</summary>
    public void ShowSlotPanel(long lJackpot, int iMyGold, int iMyGettoni, string data, SlotData read, int allSmileyFlag)
    {
        (slotData, slotDataRead, allSmiley) = (data, read, allSmileyFlag);
        slotState.WaitingForResponse = false;
        (mygold, mygettoni) = (iMyGold, iMyGettoni);
        SetJackpotValue(lJackpot, resetStart: true);
        Show();
    }

    /// <summary>
    /// A spin's answer. Without an open panel only the balances are kept, for the hub and the next opening; the reel positions have
    /// been checked against the strip already.
    /// </summary>
    public static void SetSlotResults(
        int r1, int r2, int r3, int winType, int goldWin, int goldAfter, int tokensAfter, long jackpotAfter, string face, string winText)
    {
        (goldAnim0, goldAnim1) = (goldAfter - (double)goldWin, goldAfter);
        mygettoni = tokensAfter;
        if (Open is not { } panel)
        {
            mygold = goldAfter;
            jackpotAnim0 = jackpotAnim1 = jackpotAfter;
            return;
        }

        panel.slotState.WaitingForResponse = false;
        panel.SetJackpotValue(jackpotAfter, resetStart: false);
        panel.ServerAcceptedPlaySlot(winType, goldWin, face, winText);
        panel.StartReels(r1, r2, r3, StopTime);
    }

    public static void SetGettoni(int val) => mygettoni = val;

    public void ServerAcceptedPlaySlot(int iWinType, int iGoldWin, string szFaceWon, string winTextString)
    {
        slotState.winType = iWinType;
        slotState.winTextString = winTextString;
        slotState.spin_wait_time = SlotState.DefaultWaitTime;
        var smiley = (Type)iWinType is Type.FACCINA or Type.FACCINA2;
        smileyWon = smiley ? CSmilePackager.instance.CreateSmiley(szFaceWon) : null;
        if (IsAutomatic)
        {
            autoSlotInfo.spinCount++;
        }

        switch ((Type)iWinType)
        {
            case Type.GOLD:
                autoSlotInfo.wonGold += iGoldWin;
                slotState.spin_wait_time = SlotState.GetWaitTime(iGoldWin);
                Result(goResultWindow, resultText, L(eStrings.SLOT_PRIZE_WIN_GOLD, ManagerLanguages.Figure(iGoldWin)));
                break;
            case Type.JACKPOT:
                autoSlotInfo.wonGold += iGoldWin;
                autoSlotInfo.wonJackpot++;
                Result(goResultWindow, resultText, L(eStrings.SLOT_PRIZE_WIN_JACKPOT));
                break;
            case Type.ALBUM:
                autoSlotInfo.wonAlbum++;
                autoSlotInfo.goldWin += iGoldWin;
                Result(goResultWindowStickers, stickersText, L(Caption.SlotWinPacks, iGoldWin));
                break;
            case Type.FACCINA or Type.FACCINA2:
                autoSlotInfo.wonFaccine++;
                Result(goResultWindow, resultText, L(eStrings.SLOT_PRIZE_WIN_SMILEY));
                break;
        }

        // Another type leaves the window as the last spin had it, and before any win there is none.
        if (goResult is not null)
        {
            goResult.Active = false;
        }

        emoticonWon.Play(smileyWon);
        emoticonWon.Active = smiley && smileyWon is not null;
        PlayAudio(0);

        void Result(Widget window, Label label, string text)
        {
            goResult = window;
            label.Text = text;
        }
    }

    public void StartReels(int r1, int r2, int r3, float stopTime)
    {
        SetNextState(SlotState.State.RUNNING);
        foreach (var (k, target) in new[] { r1, r2, r3 }.Index())
        {
            rulli[k].SetTargetSymbol(target, ReelStagger * k, stopTime);
        }
    }

    /// <summary>Asks for a spin unless one is asked for already.</summary>
    public void RunSlot()
    {
        if (slotState.WaitingForResponse)
        {
            return;
        }

        (slotState.WaitingForResponse, waitedSeconds) = (true, 0);
        Connector.pNet.RequestPlaySlot();
    }

    public void BtnSpin()
    {
        if (slotState.state is SlotState.State.NONE or SlotState.State.WAIT_END)
        {
            PullLever();
            RunSlot();
        }

        AutoSpinState(false);
    }

    public void BtnSpinAuto()
    {
        if (slotState.state is SlotState.State.RUNNING or SlotState.State.STOP || IsAutomatic)
        {
            AutoSpinState(false);
            return;
        }

        PullLever();
        RunSlot();
        AutoSpinState(true);
    }

    /// <summary>Switches the automatic mode; switching it off after a counted spin shows what the run won.</summary>
    public void AutoSpinState(bool on)
    {
        endSpinCallback = on ? Restart : null;
        buttonAutoPlay.Selected = on;
        buttonAutoPlay.Icon = on ? autoPlayOn : autoPlayOff;
        if (!on && autoSlotInfo.spinCount > 0)
        {
            spinResultLabel.Text = autoSlotInfo.GetInfo();
            spinResulPanel.Active = true;
        }

        if (!on)
        {
            autoSlotInfo.Clear();
        }
    }

    /// <summary>The automatic mode's next spin, after closing the free packs that the last one showed.</summary>
    public void Restart()
    {
        if (WgPanelManager.Current?.GetPanelByName(AlbumPacksGift.Path) is { } packsGift)
        {
            WgPanelManager.Current.Close(packsGift);
        }

        if (slotState.state is SlotState.State.NONE or SlotState.State.WAIT_END)
        {
            PullLever();
            RunSlot();
        }
    }

    public void BtnCloseSlotRes() => spinResulPanel.Active = false;

    public void BtnShowPayout()
    {
        AutoSpinState(false);
        ShowPayouts(true);
        DoSound(SOUND_BEEP);
    }

    /// <summary>From the payout view back to the reels; from the reels out of the panel.</summary>
    public void BtnSlotClose()
    {
        AutoSpinState(false);
        if (goPayouts.Active)
        {
            ShowPayouts(false);
        }
        else
        {
            WgPanelManager.ClosePanel(Node);
        }

        DoSound(SOUND_BACK);
    }

    /// <summary>The server refused a spin: a run that has spun ends with its summary, else the player hears why.</summary>
    public void CannotPlaySlot()
    {
        slotState.WaitingForResponse = false;
        if (IsAutomatic && autoSlotInfo.spinCount > 0)
        {
            AutoSpinState(false);
        }
        else
        {
            AutoSpinState(false);
            GenericPanelInfo.Show(L(eStrings.SLOT_NO_TOKEN), "OK");
        }

        DoSound(SOUND_BEEP);
    }

    public void Reset() => slotState.WaitingForResponse = false;

    /// <summary>The jackpot counter's target; a fresh start runs it up over its last ten thousand.</summary>
    public void SetJackpotValue(long value, bool resetStart)
    {
        jackpotAnim1 = value;
        if (resetStart)
        {
            jackpotAnim0 = Math.Max(value - JackpotCountSpan, 0);
        }
    }

    public void PlayAudio(int idx)
    {
        if (!Connector.pAudio.m_bAudioEnabled)
        {
            return;
        }

        audioSource.Loop = idx == 0;
        audioSource.Volume = 1;
        audioSource.Play(idx == 0 ? clipSpinning : clipWin);
    }

    /// <summary>The strip's picture at a position, which callers keep on the strip.</summary>
    public Texture GetSymbol(int idx) => slotSymbols[idx];

    public void FixSymbols()
    {
        foreach (var reel in rulli)
        {
            reel.Reset();
        }
    }

    public void UpdateAllReels(float ft)
    {
        foreach (var reel in rulli)
        {
            reel.ReelUpdate(ft);
        }
    }

    public void SetNextState(SlotState.State state) => (slotState.state, slotState.time) = (state, 0);

    protected override void OnShow()
    {
        var set = christmasMode ? symbolsChristmas : symbols;
        slotSymbols = [.. slotDataRead.Strip.Select(picture => set[picture])];
        if (slotDataRead.Payouts is { } rows)
        {
            payouts = [.. rows];
        }
        else if (slotData == "")
        {
            payouts = [.. DefaultPayouts];
        }

        FixSymbols();
        FixPayout();
        ShowPayouts(false);

        // The layout keeps the design's proportions at every width, so the panel needs no scale of its own.
    }

    protected override void OnClose() => audioSource.Stop();

    protected override void OnUpdate()
    {
        spin.Enabled = !slotState.WaitingForResponse;
    }

    protected override void FixedUpdate()
    {
        const float step = Time.FixedDelta;
        UpdateLights(step);
        UpdateAllReels(step);
        slotState.time += step;
        UpdateLever(step);
        if (slotState.WaitingForResponse && (waitedSeconds += step) >= AnswerWaitSeconds)
        {
            slotState.WaitingForResponse = false;
        }

        jackpotAnim0 = Math.Min(jackpotAnim0 + (JackpotCountPerSecond * step), jackpotAnim1);
        labelJackpot.Text = ManagerLanguages.L(Caption.SlotJackpot) + " " + Counter(Math.Max(jackpotAnim0, 0));
        labelFaccine.Active = allSmiley == 1;
        UpdateBalance();
        switch (slotState.state)
        {
            case SlotState.State.RUNNING when rulli.All(reel => reel.Stopped()):
                PlayAudio(1);
                SetNextState(SlotState.State.STOP);
                break;
            case SlotState.State.STOP when slotState.time > StopShowSeconds:
                mygold = (int)goldAnim1;
                if (goResult is not null)
                {
                    goResult.Active = true;
                }

                SetNextState(SlotState.State.WAIT_END);
                break;
            case SlotState.State.WAIT_END when slotState.time > slotState.spin_wait_time:
                goResultWindow.Active = goResultWindowStickers.Active = false;
                SetNextState(SlotState.State.NONE);
                endSpinCallback?.Invoke();
                break;
        }
    }

    /// <summary>Tokens while the machine rests; the gold, counting up over two seconds after a win, while it plays.</summary>
    private void UpdateBalance()
    {
        iconGold.Active = slotState.state != SlotState.State.NONE;
        if (slotState.state == SlotState.State.NONE)
        {
            labelToken.Text = L(eStrings.SLOT_TOKEN) + " : " + mygettoni;
            return;
        }

        var gold = slotState.state == SlotState.State.WAIT_END
            ? goldAnim0 + ((goldAnim1 - goldAnim0) * Math.Clamp(slotState.time * GoldCountRate, 0, 1))
            : mygold;
        labelToken.Text = Counter(gold);
    }

    private void ShowPayouts(bool on)
    {
        goPayouts.Active = on;
        goWheels.Active = goSpinner.Active = !on;
    }

    /// <summary>Fills the payout rows; a row without a payout shows nothing.</summary>
    public void FixPayout()
    {
        foreach (var (i, row) in payoutRows.Index())
        {
            if (i >= payouts.Count)
            {
                row.Clear();
                continue;
            }

            var payout = payouts[i];
            row.Show(Symbol(payout.idxA), Symbol(payout.idxB), payout.idxC == SlotSymbols.AnyThird ? null : Symbol(payout.idxC), payout.winType switch
            {
                (int)Type.GOLD => L(eStrings.SLOT_PAYOUT_TEXT) + "\n[f0f040]" + ManagerLanguages.Figure(payout.winData) + "[-]",
                (int)Type.JACKPOT => ManagerLanguages.L(Caption.SlotJackpotLine),
                (int)Type.FACCINA => L(eStrings.SLOT_PAYOUT_SMILEY),
                (int)Type.ALBUM => L(Caption.SlotPayoutPacks, payout.winData),
                (int)Type.FACCINA2 => L(eStrings.SLOT_PAYOUT_SMILEY_2),
                _ => null,
            });
        }

        // The template's rows stand for a strip of the whole set; data read for another strip may name positions beyond it.
        Texture? Symbol(int position) => position >= 0 && position < StripLength ? GetSymbol(position) : null;
    }

    private void PullLever() => tweenBtnSpin = 0;

    private void UpdateLever(float step)
    {
        tweenBtnSpin = Math.Min(tweenBtnSpin + step, LeverSeconds);
        lever.Y = -LeverPull * MathF.Sin(MathF.PI * tweenBtnSpin / LeverSeconds);
    }
}
