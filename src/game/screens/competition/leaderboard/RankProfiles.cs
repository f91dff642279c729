/*
 * Connects a touched rank card to the profile it stands for. Fill gives a card its row and its
 * click handler, which sends the user's own login id to one opener of the view and any other id,
 * with the card's refresh, to the second. ShareOpeners copies both openers from a view to one of
 * its parts, and OpenOther does the fetching and opening.
 */
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The way from a touched rank card to a profile.</summary>
public static class RankProfiles
{
    public static void OpenUserProfile(this IOpensProfiles view, UIRankCard card, string loginId)
    {
        if (loginId == PlayerGameInfo.Instance.GetMyLoginId())
            view.EventOpenMyProfile?.Invoke();
        else
            view.EventOpenOtherProfile?.Invoke(loginId, card.OnUpdateItem);
    }

    public static void ShareOpeners(this IOpensProfiles view, IOpensProfiles part) =>
        (part.EventOpenMyProfile, part.EventOpenOtherProfile) = (view.EventOpenMyProfile, view.EventOpenOtherProfile);

    public static void Fill<TRow>(this IOpensProfiles view, UIRankCard<TRow> card, TRow? row) where TRow : GDRankInfo
    {
        // Cards are filled again and again, so a handler already set is kept. It reads the view's
        // openers when touched, which lets ShareOpeners run after Fill.
        card.EventClickUserProfile ??= view.OpenUserProfile;
        card.SetInfo(row);
    }

    /// <summary>Places beyond the rows are left empty.</summary>
    public static void FillPlaces<TRow>(this IOpensProfiles view, IEnumerable<UIRankCard<TRow>> places, List<TRow> rows)
        where TRow : GDRankInfo
    {
        // With two rows and three places, index 2 lies past the end and yields null, which Fill
        // passes on to the card.
        foreach (var (i, place) in places.Index())
            view.Fill(place, rows.ElementAtOrDefault(i));
    }

    /// <summary>Fetches a player's profile and opens it. <paramref name="refresh"/> runs if the user reports that player.</summary>
    public static void OpenOther(string loginId, Action refresh) =>
        ShowLoadingFor(WebNetwork.Instance.sendGetUserProfileInfo(loginId, reply => ShowProfile(reply, refresh), null, HideLoading));

    static void ShowProfile(string reply, Action refresh)
    {
        var user = new GDUserProfileInfo();
        user.StartJsonDecode(reply);
        if (Open<UIUserProfile>(GAME_UI_ID.UI_USER_PROFILE) is not { } profile)
            return;
        profile.SetInfo(user);
        profile.EventUpdateUserProfileUI = refresh;
    }
}
