/*
 * Handles the requests by which players change how they appear: nickname and details, worn
 * character and photos. Each handler takes a Call, works on call.Me or the inventory, and answers
 * with the call's changes, or in Edit with the player's whole own view. A photo's bytes go to the
 * photos table, while the player keeps only their names by slot.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorvel.Backend.Game;

static partial class Profiles
{
    const int MaxBioLength = 90;
    const int PhotoSlots = 3;

    /// <summary>
    /// Returns the table's spelling rather than the client's, so a code sent in another case is
    /// stored uniformly. Null when no row matches.
    /// </summary>
    public static string? KnownCountry(Catalog catalog, string code) => catalog.Tables.Rows<rtDataCountry>(TABLE.Country)
        .FirstOrDefault(row => code.Equals(row.m_strIsoCode, StringComparison.OrdinalIgnoreCase))?.m_strIsoCode;

    public static JsonObject InventNickname(Call call)
    {
        string bio = call.Body.Text("bioSample");
        // Only a player without a nickname gets one, so a repeated request leaves name and bio
        // alone. A sample that is too long is cut, not refused.
        if (call.Me.Nickname == "")
        {
            call.Me.Nickname = FreeNickname(call.Game);
            call.Me.Bio = bio[..Math.Min(bio.Length, MaxBioLength)];
        }

        return call.Changes();
    }

    public static JsonObject Edit(Call call)
    {
        var (me, body) = (call.Me, call.Body);
        me.Nickname = body.Text("nickname");
        Refusal.Unless(NicknameRule().IsMatch(me.Nickname), ErrorCode.BadInput);
        Refusal.Unless(call.Game.Players.IsNicknameFree(me.Nickname, me.Id), ErrorCode.NicknameTaken);
        me.Age = body.Int("age", 0, 99);
        me.Gender = body.Int("gender", (int)GenderType.GT_Man, (int)GenderType.GT_Other);
        me.Country = KnownCountry(call.Catalog, body.Text("country")) ?? throw new Refusal(ErrorCode.BadInput);
        me.Bio = body.Text("bio", MaxBioLength);
        return PlayerView.Own(call.Game, me);
    }

    public static JsonObject EquipCharacter(Call call)
    {
        long id = call.Body.Id("item_id");
        var chosen = call.Me.Items.Find(item => item.Id == id);
        Refusal.Unless(chosen != null && call.Catalog.Item<rtDataItemCharacter>(chosen.Index) != null, ErrorCode.InvalidItem);
        Refusal.Unless(!chosen.Equipped, ErrorCode.AlreadyEquipped);
        // The worn character is looked up and taken off before the new one is put on. In the other
        // order the lookup could find the newly chosen one and take that off.
        if (PlayerView.Character(call.Catalog, call.Me) is { } worn)
            call.Inventory.SetEquipped(worn, false);
        call.Inventory.SetEquipped(chosen, true);
        return call.Changes();
    }

    public static JsonObject Upload(Call call)
    {
        // Checked before the slot is emptied, so that an incomplete upload does not cost the
        // player the old photo. The first file is the picture, the second its thumbnail.
        Refusal.Unless(call.Request.Files.Count == 2, ErrorCode.PhotoNotSaved);
        int slot = EmptySlot(call);
        call.Me.Photos.Add(new Photo(slot, Keep(call, call.Request.Files[0]), Keep(call, call.Request.Files[1])));
        return call.Changes();
    }

    public static JsonObject DeletePhoto(Call call)
    {
        // Deleting from a slot that is already empty is no error; it just changes nothing.
        EmptySlot(call);
        return call.Changes();
    }

    /// <summary>
    /// Reads the slot, 1 to 3, and clears it, removing both stored pictures along with the player's
    /// entry. Upload relies on this to keep one photo a slot.
    /// </summary>
    static int EmptySlot(Call call)
    {
        int slot = call.Body.Int("sort_num", 1, PhotoSlots);
        if (call.Me.Photos.Find(photo => photo.Slot == slot) is { } old)
        {
            call.Game.Sql.Execute($"DELETE FROM photos WHERE name IN ({old.File}, {old.Thumbnail})");
            call.Me.Photos.Remove(old);
        }

        return slot;
    }

    /// <summary>A new name each time, since clients cache pictures by name.</summary>
    static string Keep(Call call, byte[] png)
    {
        string name = $"{Content.ContentRoutes.PhotoPrefix}{Guid.NewGuid():N}.png";
        call.Game.Sql.Execute($"INSERT INTO photos VALUES ({name}, {call.Me.Id}, {png})");
        return name;
    }

    static string FreeNickname(GameContext game)
    {
        // Each clash allows a longer number, so a crowded server still ends the search quickly.
        for (int digits = 2; ; digits = Math.Min(digits + 1, 8))
        {
            string words = game.Rules.NicknameStarts.Shuffle().First() + game.Rules.NicknameEnds.Shuffle().First();
            // The words give way to the digits so that the name stays within the 12 characters of
            // NicknameRule: 10 letters at most with 2 digits, 4 with 8.
            string nickname = words[..Math.Min(words.Length, 12 - digits)] + Random.Shared.GetString("123456789", digits);
            if (game.Players.IsNicknameFree(nickname))
                return nickname;
        }
    }

    /// <summary>
    /// Ends in \z because $ would also accept a line break after the name. The second range is the
    /// Hangul syllables.
    /// </summary>
    [GeneratedRegex(@"\A[a-zA-Z0-9\uac00-\ud7a3]{2,12}\z")]
    private static partial Regex NicknameRule();
}
