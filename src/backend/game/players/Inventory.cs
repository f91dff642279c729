/*
 * Applies gains and losses of items to one player and records each as an ItemChange. Grant decides
 * between opening a box, paying gold for a collectable already owned and a plain gain; all of
 * these, like Spend and SetEquipped, end in Change, which updates the record and the list
 * together. TakeChanges hands that list over for the reply.
 */
namespace Zorvel.Backend.Game;

/// <summary>One change of an item, with the total after it. Changes with the same source and offset are shown together.</summary>
public sealed record ItemChange(int Item, long Change, long Total, int From, int Offset);

/// <summary>The only way that a player's items change. It remembers the changes, in order, for the reply.</summary>
public sealed class Inventory(GameContext game, Player player)
{
    readonly Catalog catalog = game.Catalog;
    List<ItemChange> changes = [];
    int offset;

    public void Grant(Amount amount) => Grant(amount.Item, amount.Count);

    /// <summary>Gives an item or opens boxes. An empty reward column (index or count 0) gives nothing.</summary>
    public void Grant(int item, int count)
    {
        if (item <= 0 || count <= 0)
            return;

        if (catalog.Boxes.TryGetValue(item, out var box))
        {
            // Boxes open one after another, so what one gives already counts as owned when the
            // next is drawn.
            for (int i = 0; i < count; i++)
                Open(box);
        }
        else if (IsOwnedCollectable(item))
        {
            // The gold is paid once, whatever the count asked for.
            Grant(catalog.Gold, game.Rules.DuplicateGold);
        }
        else
        {
            Change(item, IsCollectable(item) ? 1 : count, item, ++offset);
        }
    }

    public void Spend(int item, long count)
    {
        // The check comes before the change, so a refused spend leaves the count and the list
        // untouched.
        Refusal.Unless(player.CountOf(item) >= count, ErrorCode.NotEnough);
        Change(item, -count, from: 0, 0);
    }

    public void SetEquipped(OwnedItem item, bool equipped)
    {
        item.Equipped = equipped;
        // A change of 0 leaves the count alone but puts the item into the list.
        Change(item.Index, 0, from: 0, 0);
    }

    /// <summary>The item's record, made with a count of 0 when there is none.</summary>
    public OwnedItem Record(int item)
    {
        if (player.Item(item) is { } owned)
            return owned;

        var row = catalog.Item<rtDataItem>(item) ?? throw new InvalidOperationException($"There is no item {item}.");
        if (row is rtDataItemMiniWorldPart part)
            MiniWorlds.Unlock(player, part.linkMiniWorldPackage.GetDataIndex());
        player.Items.Add(new OwnedItem(player.NewRecordId(), item, game.Now));
        return player.Items[^1];
    }

    /// <summary>
    /// A second call returns only what changed since the first; offset runs on, so later groups
    /// keep distinct numbers.
    /// </summary>
    public List<ItemChange> TakeChanges()
    {
        (var taken, changes) = (changes, []);
        return taken;
    }

    void Open(Box box)
    {
        OrderedDictionary<int, int> drawn = [];
        for (int i = 0; i < box.Draws; i++)
        {
            // Nothing is granted until all draws are done, so CountOf can't yet show a collectable
            // drawn from this box; the check of drawn keeps it from coming twice.
            var (item, count) = Draw(box, item => !IsOwnedCollectable(item) && !(IsCollectable(item) && drawn.ContainsKey(item)));
            drawn[item] = drawn.GetValueOrDefault(item) + count;
        }

        offset++;
        foreach (var (item, count) in drawn)
            Change(item, count, box.Item, offset);
    }

    Amount Draw(Box box, Func<int, bool> isWanted)
    {
        var entries = box.Contents.Where(entry => entry.Items.Any(isWanted)).ToArray();
        // With weights 3 and 1 the roll is 0 to 3: 0 to 2 fall below zero at the first entry, 3 at
        // the second. With no entries left the roll is 0, nothing is found and the draw gives
        // gold.
        int roll = Random.Shared.Next(entries.Sum(entry => entry.Weight));
        return Array.Find(entries, entry => (roll -= entry.Weight) < 0) is { } hit
            ? new Amount(hit.Items.Where(isWanted).Shuffle().First(), hit.Count)
            : new Amount(catalog.Gold, game.Rules.DuplicateGold);
    }

    bool IsCollectable(int item) => catalog.Item<rtDataItem>(item) is rtDataItemCharacter or rtDataItemMiniWorldPart;

    bool IsOwnedCollectable(int item) => IsCollectable(item) && player.CountOf(item) > 0;

    void Change(int item, long change, int from, int position)
    {
        var record = Record(item);
        record.Count += change;
        changes.Add(new ItemChange(item, change, record.Count, from, position));
    }
}
