using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Both wheels are fair: every slot is as likely as any other.</summary>
static class Wheels
{
    public static JsonObject SpinMystery(Call call) => SpinMystery(call, call.Body.Int("betIndex"));

    /// <param name="paid">False for a spin that the game gives away: it costs no gold.</param>
    public static JsonObject SpinMystery(Call call, int bet, bool paid = true)
    {
        var slots = WheelFor(call, MysteryWheelType.MWT_Mystery, bet);
        if (paid)
            call.Inventory.Spend(call.Catalog.Gold, slots[0].m_arrBet![bet]);
        call.Missions.Advance(MissionConditionType.MCT_PlayMyteryWheel, 1);

        // The client applies the top level at once and each prize when the wheel stops, so the cost goes out by itself.
        return call.Changes().With(Describe(call, bet, [Spin(call, slots, bet)]));
    }

    public static JsonObject SpinMega(Call call)
    {
        int bet = call.Body.Int("betIndex");
        var slots = WheelFor(call, MysteryWheelType.MWT_Mega, bet);
        var prizes = Receipts.Redeem(call, slots[0].m_arrSKU![bet], () =>
        {
            int spins = slots[0].m_arrSpinCount![bet];
            call.Missions.Advance(MissionConditionType.MCT_PlayMyteryWheel, spins);
            return [.. Enumerable.Range(0, spins).Select(_ => Spin(call, slots, bet))];
        });
        return call.Changes().With(Describe(call, bet, prizes));
    }

    static rtDataMysteryWheel[] WheelFor(Call call, MysteryWheelType type, int bet)
    {
        var slots = call.Catalog.Wheel(type);
        Refusal.Unless(bet >= 0 && bet < slots[0].m_arrBet!.Length, ErrorCode.BadInput);
        return slots;
    }

    static Prize Spin(Call call, rtDataMysteryWheel[] slots, int bet)
    {
        var slot = slots[Random.Shared.Next(slots.Length)];
        call.Inventory.Grant(slot.m_arrItemIndex![bet], slot.m_arrItemCount![bet]);
        return new Prize(slot.Index, call.Inventory.TakeChanges());
    }

    static JsonObject Describe(Call call, int bet, List<Prize> prizes) => new()
    {
        ["WheelResult"] = prizes.ToJson(prize => new JsonObject
        {
            ["WheelIndex"] = prize.Row,
            ["BetIndex"] = bet,
            ["Items"] = prize.Items.ToJson(change => PlayerView.Item(call.Me, change)),
        }),
    };
}
