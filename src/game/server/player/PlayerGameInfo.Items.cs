/*
 * Keeps the views of the player's items, and builds, finds and counts them. AddItemInfo looks up
 * the table row, lets CreateItemInfo make or reuse a view, and files it in m_listItem and, for
 * boosters, characters and mini world parts, in the list of that kind too. Lookups return the
 * first match in the order of filing. The lists hold the same objects, so a change to a view shows
 * in both.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

public partial class PlayerGameInfo
{
    /// <summary>The gold and ruby views are listed once for each of their records.</summary>
    public readonly List<ItemInfo> m_listItem = [];
    public readonly List<ItemInfoBooster> m_listItemBooster = [];
    public readonly List<ItemInfoCharacter> m_listItemCharacter = [];
    public readonly List<ItemInfoMiniWorldPart> m_listItemMiniWorldPart = [];

    /// <summary>
    /// A gold or ruby view answers to the id of each of its records, free or paid.
    /// </summary>
    public ItemInfo? GetItemInfo(ulong id) => m_listItem.Find(view => view.CheckItemUID(id));

    public ItemInfo? GetItemInfo(int itemIndex) => m_listItem.Find(view => view.IsThisItemIndex(itemIndex));

    public ItemInfo? GetItemInfo(ItemType kind) => m_listItem.Find(view => view.GetItemType() == kind);

    /// <summary>
    /// Gold and ruby views report the paid type, so ask for CT_Gold or CT_Ruby; CT_GoldFree and
    /// CT_RubyFree find no such view.
    /// </summary>
    public ItemInfoCurrency? GetItemCurrency(CurrencyType type) =>
        m_listItem.OfType<ItemInfoCurrency>().FirstOrDefault(view => view.GetCurrencyType() == type);

    public long GetItemCurrencyCount(CurrencyType type) => GetItemCurrency(type)?.GetItemCount() ?? 0;

    /// <summary>A currency's amount; for anything else, how many items of its kind the player owns.</summary>
    public long GetItemCount(ItemInfo? view) => view switch
    {
        null => 0,
        ItemInfoCurrency => view.GetItemCount(),
        _ => m_listItem.Count(other => other.GetItemType() == view.GetItemType()),
    };

    /// <summary>
    /// An item that is not owned gives 0, even if others of its kind are. An owned booster gives
    /// the number of all boosters, not its own count.
    /// </summary>
    public long GetItemCount(int itemIndex) => GetItemCount(GetItemInfo(itemIndex));

    public long GetItemCount(ItemType kind) => GetItemCount(GetItemInfo(kind));

    /// <summary>
    /// Hands out the live list, not a copy: a caller that changes it changes the player's items,
    /// and AddItemInfo must not run while it is being looped over.
    /// </summary>
    public List<ItemInfoCharacter> GetItemCharacterList() => m_listItemCharacter;

    public List<ItemInfoBooster> GetItemBoosterList() => m_listItemBooster;

    public List<ItemInfoMiniWorldPart> GetItemMiniWorldPartList() => m_listItemMiniWorldPart;

    /// <summary>
    /// FindAll makes a new list, which the caller may change, though the views in it are shared.
    /// </summary>
    public List<ItemInfoBooster> GetNewItemBoosterList() => m_listItemBooster.FindAll(view => view.IsNew());

    public List<ItemInfoMiniWorldPart> GetItemMiniWorldPartEquipList(int packageIndex) =>
        m_listItemMiniWorldPart.FindAll(part => part.GetPackageIndex() == packageIndex && part.IsEquiped());

    public List<ItemInfoMiniWorldPart> GetItemMiniWorldPartUnequipList(int packageIndex) =>
        m_listItemMiniWorldPart.FindAll(part => part.GetPackageIndex() == packageIndex && !part.IsEquiped());

    /// <summary>
    /// Appends without clearing the caller's list. A gold view with a free and a paid record is
    /// added twice.
    /// </summary>
    public void SetItemList(List<ItemInfo> list, ItemType kind) => list.AddRange(m_listItem.FindAll(view => view.GetItemType() == kind));

    /// <summary>Builds and files the view of a record; null for an item that the tables do not know.</summary>
    public ItemInfo? AddItemInfo(GDItemInfo record)
    {
        // Checked before a view is made, so an unknown item leaves the lists as they were.
        if (ZorvelDataManager.GetItem(record.m_nItemIndex) is not { } row)
            return null;
        var view = CreateItemInfo(row, record);
        // Currencies and plain items match no case and are filed in m_listItem alone.
        switch (view)
        {
            case ItemInfoMiniWorldPart part: m_listItemMiniWorldPart.Add(part); break;
            case ItemInfoBooster booster: m_listItemBooster.Add(booster); break;
            case ItemInfoCharacter character: m_listItemCharacter.Add(character); break;
        }

        m_listItem.Add(view);
        return view;
    }

    /// <summary>
    /// Does not file the view. For gold or ruby already listed, though, SetData adds the record to
    /// the live view, so calling this just to show an item would change what the player seems to
    /// own.
    /// </summary>
    public ItemInfo CreateItemInfo(rtDataItem row, GDItemInfo record)
    {
        var view = row switch
        {
            rtDataItemCurrency currency => CurrencyView(currency.m_eCurrencyType),
            rtDataItemCharacter => new ItemInfoCharacter(),
            rtDataItemBooster => new ItemInfoBooster(),
            rtDataItemMiniWorldPart => new ItemInfoMiniWorldPart(),
            _ => new ItemInfo(),
        };
        view.SetData(row, record);
        return view;
    }

    /// <summary>The lists by kind keep the view.</summary>
    public void DelItemInfo(ulong id)
    {
        if (m_listItem.Find(view => view.GetItemUID() == id) is { } found)
            m_listItem.Remove(found);
    }

    /// <summary>
    /// Free and paid records lead to one view: the first gold record creates it, and the next finds
    /// it through m_listItem, so it must be filed before the next record is handled.
    /// </summary>
    ItemInfoCurrency CurrencyView(CurrencyType type) => type switch
    {
        CurrencyType.CT_GoldFree or CurrencyType.CT_Gold => GetItemCurrency(CurrencyType.CT_Gold) ?? new ItemInfoCurrencyGold(),
        CurrencyType.CT_RubyFree or CurrencyType.CT_Ruby => GetItemCurrency(CurrencyType.CT_Ruby) ?? new ItemInfoCurrencyRuby(),
        _ => new ItemInfoCurrency(),
    };

    /// <summary>
    /// The lists share their views, so they are emptied together. Dropping the gold and ruby views
    /// also drops the records they gathered; otherwise CurrencyView would find them and add new
    /// records to old ones.
    /// </summary>
    void ClearItemViews()
    {
        m_listItem.Clear();
        m_listItemBooster.Clear();
        m_listItemCharacter.Clear();
        m_listItemMiniWorldPart.Clear();
    }
}
