/*
 * Keeps the progress of mini worlds as records on the player, one per package. Unlock creates the
 * record, Place raises its count of placed parts, and the two claims compare that count with a
 * threshold and pay a reward once. Requests that change something answer with the inventory
 * changes and the whole list.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class MiniWorlds
{
    /// <summary>A package opens with its first part. The client learns of it when it next asks for the list.</summary>
    public static void Unlock(Player player, int package)
    {
        // Unlocking a package again changes nothing, so the placed count and the reward flags
        // survive it.
        if (!player.MiniWorlds.Exists(world => world.Package == package))
            player.MiniWorlds.Add(new MiniWorld(player.NewRecordId(), package));
    }

    public static JsonObject List(Call call) => new()
    {
        ["MiniWorlds"] = call.Me.MiniWorlds.ToJson(world => new JsonObject
        {
            ["Id"] = world.Id,
            ["PackageIdx"] = world.Package,
            ["Count"] = world.Placed,
            ["ItemRewarded"] = world.PackageRewarded,
            ["CollectRewarded"] = world.CollectionRewarded,
        }),
    };

    public static JsonObject Place(Call call)
    {
        long id = call.Body.Id("parts_id");
        var part = call.Me.Items.Find(item => item.Id == id) ?? throw new Refusal(ErrorCode.InvalidItem);
        var row = call.Catalog.Item<rtDataItemMiniWorldPart>(part.Index) ?? throw new Refusal(ErrorCode.InvalidItem);
        // Equipped marks a part as already placed; the refusal keeps a repeated request from
        // raising the count twice.
        Refusal.Unless(!part.Equipped, ErrorCode.AlreadyEquipped);

        call.Inventory.SetEquipped(part, true);
        // First throws when there is no record for the part's package, so the package has to be
        // unlocked before its parts are placed.
        call.Me.MiniWorlds.First(world => world.Package == row.linkMiniWorldPackage.GetDataIndex()).Placed++;
        return call.Changes().With(List(call));
    }

    public static JsonObject ClaimPackage(Call call)
    {
        var (world, package) = Named(call);
        Refusal.Unless(!world.PackageRewarded, ErrorCode.MiniWorldRewarded);
        // One placed part is enough for this reward, while ClaimCollection asks for
        // m_nPartsFullCount of them.
        Refusal.Unless(world.Placed > 0, ErrorCode.PartsMissing);

        world.PackageRewarded = true;
        call.Inventory.Grant(package.m_nItemIndex1, package.m_nItemCount1);
        call.Inventory.Grant(package.m_nItemIndex2, package.m_nItemCount2);
        return call.Changes().With(List(call));
    }

    public static JsonObject ClaimCollection(Call call)
    {
        var (world, package) = Named(call);
        Refusal.Unless(!world.CollectionRewarded, ErrorCode.MiniWorldRewarded);
        Refusal.Unless(world.Placed >= package.m_nPartsFullCount, ErrorCode.PartsMissing);

        world.CollectionRewarded = true;
        call.Inventory.Grant(package.m_nCollectItemIndex, package.m_nCollectItemCount);
        return call.Changes().With(List(call));
    }

    /// <summary>
    /// The request carries the record's id, not the package index. Only the caller's own records
    /// are searched, and the package row is taken to exist for a record that does.
    /// </summary>
    static (MiniWorld World, rtDataMiniWorldPackage Package) Named(Call call)
    {
        long id = call.Body.Id("miniworld_id");
        var world = call.Me.MiniWorlds.Find(candidate => candidate.Id == id) ?? throw new Refusal(ErrorCode.InvalidMiniWorld);
        return (world, call.Catalog.Tables.GetData<rtDataMiniWorldPackage>(TABLE.MiniWorldPackage, world.Package)!);
    }
}
