/*
 * Turns a GameRequest into its JSON reply. ServeAsync answers public paths at once; for others it
 * checks the path and the maintenance window, then authenticates and runs the path's rule in one
 * transaction. InWorld wraps that work, closing due seasons before it and saving players after it.
 * Run offers the same wrapping to other callers, and Open prepares the stored world and clears out
 * old rows.
 */
using System.Text.Json.Nodes;
using Zorvel.Backend.Accounts;
using Zorvel.Backend.Content;
using Zorvel.Backend.Rooms;
using Zorvel.Backend.Storage;
using Zorvel.Backend.Store;

namespace Zorvel.Backend.Game;

/// <summary>Runs each request as one transaction: who is asking, what the clock has changed, then the path's rule.</summary>
public sealed class GameServer(
    Database database, Catalog catalog, AccessTokens tokens, ReceiptSigner signer, RoomPairings pairings, BackendOptions options)
{
    /// <summary>Reads or changes the world as a request would.</summary>
    public T Run<T>(Func<GameContext, T> work) => database.Run(sql => InWorld(sql, work));

    /// <summary>
    /// This works outside InWorld, so it neither closes seasons nor calls Players.Save.
    /// </summary>
    internal void Open() => database.Run(sql =>
    {
        var game = new GameContext(sql, catalog, options.Time.GetUtcNow());
        Rivals.AddMissing(game);
        Seasons.BeginIfFresh(game);
        MatchStore.ForgetOld(game);
        Analytics.ForgetOld(game);
    });

    internal async Task<JsonNode> ServeAsync(GameRequest request)
    {
        if (GamePaths.Public.TryGetValue(request.Path, out var answer))
            return answer(catalog, request, options.Time);

        // The path is checked before the window, so an unknown path gets Unknown even during
        // maintenance.
        Refusal.Unless(GamePaths.SignedIn.TryGetValue(request.Path, out var rule), ErrorCode.Unknown);
        bool closed = ServiceStatus.Read(options.Settings).IsInMaintenance(options.Time.GetUtcNow());
        Refusal.Unless(!closed || GamePaths.ServedInMaintenance.Contains(request.Path), ErrorCode.Maintenance);

        // Decoding is slow, so it is done outside the transaction, and not for strangers.
        if (request.Files.Count > 0)
        {
            // The owner found here is not kept: the token is looked up again below, in the
            // transaction that acts on it.
            await database.RunAsync(sql => Authenticate(sql, request));
            // The order of files matters: the first is fitted as the photo, any later one as a
            // thumbnail. One that cannot be fitted refuses the whole upload.
            var kept = request.Files.Select((file, index) => Png.Fit(file, index == 0 ? Png.Photo : Png.Thumbnail)).ToArray();
            Refusal.Unless(kept.All(file => file != null), ErrorCode.PhotoNotSaved);
            request = request with { Files = kept! };
        }

        return await database.RunAsync(sql =>
        {
            var owner = Authenticate(sql, request);
            // The rule is passed as a function, so ReplyStore decides whether it runs; CallOf is
            // inside it too, and with it any registration.
            return ReplyStore.Once(sql, owner.AccountId, request, () => InWorld(sql, game => rule(CallOf(game, owner, request))));
        });
    }

    /// <summary>Refuses a stranger before the rest of a long request is read.</summary>
    internal Task CheckTokenAsync(GameRequest request) => database.RunAsync(sql => Authenticate(sql, request));

    Call CallOf(GameContext game, TokenOwner owner, GameRequest request)
    {
        // A valid token may belong to a login without a player. Only the login path may then
        // create one; other paths get NoAccount.
        var me = game.Players.Find(owner.LoginId);
        Refusal.Unless(me != null || request.Path == GamePaths.Login, ErrorCode.NoAccount);
        return new Call(game, request, me ?? PlayerCalls.Register(game, owner, request.Body), signer, pairings);
    }

    TokenOwner Authenticate(Sql sql, GameRequest request)
    {
        var owner = tokens.Find(sql, request.Body.Text("accessToken")) ?? throw new Refusal(ErrorCode.InvalidToken);
        // Every path but login must also name the token's own login_id, so a token sent with
        // another player's id is refused.
        Refusal.Unless(request.Path == GamePaths.Login || request.Body.Text("login_id") == owner.LoginId, ErrorCode.AccountMismatch);
        return owner;
    }

    T InWorld<T>(Sql sql, Func<GameContext, T> work)
    {
        // The clock is read once here, so all work in the transaction shares one Now. Seasons
        // close first so that the work sees the result, and an exception from the work skips the
        // save.
        var game = new GameContext(sql, catalog, options.Time.GetUtcNow());
        Seasons.CloseDue(game);
        var result = work(game);
        game.Players.Save();
        return result;
    }
}
