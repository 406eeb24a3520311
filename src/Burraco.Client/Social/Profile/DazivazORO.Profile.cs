/*
 * Receives a player's profile in any of its wire forms and copies it into Settings, from which the
 * panel is shown. Each handler registered by AddProfileCalls packs its arguments into an array for
 * ProfileArrived, which drops answers to earlier requests, has ProfileAnswer read the rest and
 * passes the result to StoreProfile. A part that is null in the answer leaves its settings as they
 * were. The pet comes in a call of its own, ahead of its profile. Storing compares forms with >=,
 * so the members of Form must stay in ascending order.
 */
using Burraco.Protocol;
using static Burraco.Client.ProfileAnswer;

namespace Burraco.Client;

/// <summary>The server's answers to a request for a player's profile.</summary>
public static partial class DazivazORO
{
    private const int NoPet = -1;

    /// <summary>
    /// The order is a contract: Store pairs these with the answer's results by position, so a
    /// variant moved here would receive another's figures. MonthResults keeps the same order.
    /// </summary>
    private static COptions.ResultGameData[] AllTimeResults =>
    [
        Settings.profileBurraco, Settings.profileBurracoReale, Settings.profileBurracoChiuso, Settings.profileBurracoChiusoSTBL,
        Settings.profileBurracoAperto,
    ];

    private static COptions.ResultGameData[] MonthResults =>
    [
        Settings.profileBurracoMonth, Settings.profileBurracoRealeMonth, Settings.profileBurracoChiusoMonth,
        Settings.profileBurracoChiusoSTBLMonth, Settings.profileBurracoApertoMonth,
    ];

    private static void AddProfileCalls(InvokeRPC calls)
    {
        // The forms differ only in how many fields they carry, which the answer reads in the order of the wire.
        calls.Add(ServerCalls.PlayerProfileResponse.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13) =>
            ProfileArrived(Form.First, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13])));
        calls.Add(ServerCalls.PlayerProfileResponseNew.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15) =>
            ProfileArrived(Form.New, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15])));
        // From this form on, StoreProfile also resets the scroll of the result pages.
        calls.Add(ServerCalls.PlayerProfileResponse127.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31) =>
            ProfileArrived(Form.V127, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31])));
        calls.Add(ServerCalls.PlayerProfileResponse134.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31, f32) =>
            ProfileArrived(Form.V134, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31, f32])));
        calls.Add(ServerCalls.PlayerProfileResponse141.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31, f32, f33, f34) =>
            ProfileArrived(Form.V141, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31, f32, f33, f34])));
        calls.Add(ServerCalls.PlayerProfileResponse142.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31, f32, f33, f34, f35) =>
            ProfileArrived(Form.V142, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31, f32, f33, f34, f35])));
        // From this form on, the special likes are stored as unique likes too.
        calls.Add(ServerCalls.PlayerProfileResponse150.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31, f32, f33, f34, f35, f36, f37, f38, f39, f40, f41, f42, f43, f44, f45, f46, f47, f48, f49, f50,
            f51, f52, f53, f54, f55, f56, f57) =>
            ProfileArrived(Form.V150, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31, f32, f33, f34, f35, f36, f37, f38, f39, f40, f41, f42, f43, f44, f45, f46, f47, f48, f49, f50,
                f51, f52, f53, f54, f55, f56, f57])));
        // In this form the club's name carries the leader mark, which StoreClub splits off.
        calls.Add(ServerCalls.PlayerProfileResponse162.HandledBy((
            f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
            f27, f28, f29, f30, f31, f32, f33, f34, f35, f36, f37, f38, f39, f40, f41, f42, f43, f44, f45, f46, f47, f48, f49, f50,
            f51, f52, f53, f54, f55, f56, f57, f58, f59, f60, f61, f62) =>
            ProfileArrived(Form.V162, [
                f1, f2, f3, f4, f5, f6, f7, f8, f9, f10, f11, f12, f13, f14, f15, f16, f17, f18, f19, f20, f21, f22, f23, f24, f25, f26,
                f27, f28, f29, f30, f31, f32, f33, f34, f35, f36, f37, f38, f39, f40, f41, f42, f43, f44, f45, f46, f47, f48, f49, f50,
                f51, f52, f53, f54, f55, f56, f57, f58, f59, f60, f61, f62])));
        // The pet call has a single form with four typed parameters, so its handler is registered
        // directly, without an array or a Form.
        calls.Add(ServerCalls.PlayerProfileResponsePetData.HandledBy(PlayerProfileResponsePetData));
    }

    /// <summary>
    /// Stores a profile and shows it, if it answers the last request. An answer to an earlier one is passed over whole, since it
    /// would show one player's profile under another's id, and a block or a report would then hit the wrong player.
    /// </summary>
    private static void ProfileArrived(Form form, object?[] fields)
    {
        // An answer nobody asked for is refused before ProfileAnswerArrived is called for it.
        Require(Connector.pNet.ProfileAnswersAwaited > 0, "no profile was asked for");
        if (Connector.pNet.ProfileAnswerArrived())
        {
            // Reading waits until the answer is known to be the last one's, so the fields of a
            // passed-over answer are not even parsed.
            StoreProfile(ProfileAnswer.Read(form, fields));
            Settings.ProfilePanelShow();
        }
    }

    /// <summary>The pet of the profile whose answer follows: stored only when that is the answer to the last request.</summary>
    public static void PlayerProfileResponsePetData(int type, string name, int level, string otherPets)
    {
        Require(Connector.pNet.ProfileAnswersAwaited > 0, "no profile was asked for");
        // The profile that belongs to this pet has not arrived yet and is still counted. With two
        // answers awaited, the pet belongs to the earlier request and is passed over; with one, it
        // belongs to the last.
        if (Connector.pNet.ProfileAnswersAwaited == 1)
        {
            // A type of -1 is valid and means no pet, which hides the pet tab; -2 or a negative
            // level is refused.
            Require(type >= NoPet && level >= 0, "the pet is out of range");
            (Settings.profilePetType, Settings.profilePetName, Settings.profilePetLevel, Settings.profilePetOtherPets) =
                (type, name, level, otherPets);
        }
    }

    private static void StoreProfile(ProfileAnswer answer)
    {
        var profile = Settings;
        (profile.m_iProfilePanel_Avatar, profile.m_iProfilePanel_Name) = (answer.Avatar, answer.Name);
        if (Profile.IsMine)
        {
            // Only a downloadable picture is kept as the own photo. An avatar such as "icon 5"
            // starts with neither f nor u, so it clears the photo.
            profile.m_szOwnPhoto = CFriendList.IsPhoto(answer.Avatar) ? answer.Avatar : "";
        }

        (profile.m_iProfilePanel_FeedbackPositive, profile.m_iProfilePanel_FeedbackNegative) = (answer.Likes, answer.SpecialLikes);
        profile.m_iProfilePanel_RegistrationDate = answer.Registered;
        // The same number has just gone into FeedbackNegative, which holds special likes whatever
        // the form. Older forms leave UniqueLikes untouched.
        if (answer.Shape >= Form.V150)
        {
            profile.m_iProfilePanel_UniqueLikes = answer.SpecialLikes;
        }

        Store(answer.AllTime, AllTimeResults);
        if (answer.Club is { } club)
        {
            StoreClub(club, answer.Shape);
        }

        profile.m_iProfilePanel_m_iGold = answer.Gold ?? profile.m_iProfilePanel_m_iGold;
        // The deconstructing pattern does not match null, so an answer without gifts skips this
        // block and keeps the gifts stored before.
        if (answer.Gifts is var (gifts, cup))
        {
            StoreGifts(gifts, cup);
        }

        // Only null keeps the old value; a false in the answer is stored.
        profile.m_bProfilePanel_m_bIsBirthDay = answer.Birthday ?? profile.m_bProfilePanel_m_bIsBirthDay;
        // Missing month results become an empty array, which gives Store no pairs, so the month
        // figures stay as they were.
        Store(answer.Month ?? [], MonthResults);
        (profile.MissionGold_Win, profile.MissionGold_Play) = answer.GoldMissions ?? (profile.MissionGold_Win, profile.MissionGold_Play);
        // Matches a list of exactly five places, in the order of AllTimeResults. Null or any other
        // length leaves all five rankings unchanged.
        if (answer.Places is [var italiano, var reale, var chiuso, var stbl, var aperto])
        {
            (profile.profileRankingBurracoPos, profile.profileRankingBurracoRealePos, profile.profileRankingBurracoChiusoPos) =
                (italiano, reale, chiuso);
            (profile.profileRankingBurracoSTBLPos, profile.profileRankingBurracoApertoPos) = (stbl, aperto);
        }

        // Done before ProfileArrived shows the panel, so that it opens on the right page. With the
        // default width of 420, variant 2 gives an offset of -840, and variant 5 or above gives 0.
        if (answer.Shape >= Form.V127)
        {
            CFriendList.instance.ResetProfileScroll(profile.m_iFindHostBurracoType);
        }
    }

    /// <summary>
    /// Zip stops at the shorter side: three results would fill the first three variants and leave
    /// the other two as they were.
    /// </summary>
    private static void Store(Results[] results, COptions.ResultGameData[] variants)
    {
        foreach (var (result, variant) in results.Zip(variants))
        {
            result.StoreIn(variant);
        }
    }

    /// <summary>Only the newest form marks a club's leader, after the club's name.</summary>
    private static void StoreClub(ClubAndRelation club, Form form)
    {
        // Below V162 the name is stored as it came, and profileClubLeader is not written.
        var name = club.Name;
        if (form >= Form.V162)
        {
            (name, Settings.profileClubLeader) = SplitLeaderMark(name);
        }

        (Settings.m_szProfilePanel_m_szClubName, Settings.m_szProfilePanel_m_szClubLogo) = (name, club.Logo);
        (Settings.m_bProfilePanel_m_bBlackList, Settings.m_bProfilePanel_m_bFriendList) = (club.IsBlocked, club.IsFriend);
    }

    /// <summary>A gift text that cannot be read leaves the profile with no gifts and no time, and the rest of it as it came.</summary>
    private static void StoreGifts(string text, int cup)
    {
        var (time, gifts, duration) = ReadGifts(text);
        (Settings.m_iProfilePanelGiftTime, Settings.m_iProfilePanelCup) = (time, cup);
        // The list is emptied and refilled rather than replaced, so code holding a reference to it
        // sees the new gifts, and those of the last profile do not pile up.
        Settings.m_oProfilePanelGifts.Clear();
        Settings.m_oProfilePanelGifts.AddRange(gifts);
        // A text that gives no duration keeps the maximum stored earlier.
        Settings.m_iProfilePanelGiftTimeMax = duration ?? Settings.m_iProfilePanelGiftTimeMax;
    }
}
