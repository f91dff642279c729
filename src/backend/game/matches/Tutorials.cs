using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>The latest tutorial match. Its result is kept, so that a repeated report gets the same answer.</summary>
public sealed record TutorialMatch(string Id, TutorialSteps Step, TutorialResult? Result = null);

public sealed record TutorialResult(ScoreGameResultStateType Outcome, MatchPay Pay, Amount Gift);

/// <summary>The two guided matches and the guided spin. Each can be entered again and again, and pays once.</summary>
static class Tutorials
{
    const int GuidedBet = 3;

    static readonly Amount NoGift = new(0, 0);

    public static JsonObject EnterFirst(Call call) => Enter(call, TutorialSteps.FirstMatch);

    public static JsonObject FinishFirst(Call call) =>
        Finish(call, TutorialSteps.FirstMatch, new(ScoreGameResultStateType.SGRST_Win, call.Rules.FirstTutorial, NoGift));

    public static JsonObject EnterSecond(Call call)
    {
        ScoreMatches.ChooseBoosters(call);
        return Enter(call, TutorialSteps.SecondMatch);
    }

    /// <summary>Pays as a duel does, except that a lesson costs no trophies or boosters.</summary>
    public static JsonObject FinishSecond(Call call)
    {
        var played = Performance.Read(
            call.Body, "tutorialGameUserScore", "userThreeMatchCount", "userFireworksCount", "userBombsCount", "userMirrorBallCount");
        var outcome = played.Against(call.Body.Int("tutorialGameBotScore", 0, 3));
        var pay = Settlement.PayFor(call.Rules, outcome);
        pay = pay with { Trophies = Math.Max(0, pay.Trophies) };
        return Finish(call, TutorialSteps.SecondMatch, new(outcome, pay, call.Rules.SecondTutorialGift), played);
    }

    public static JsonObject EnterWheel(Call call)
    {
        RefuseIfWheelDone(call);
        return [];
    }

    /// <summary>
    /// The guided spin is on the house, so the lesson gives no stake: the wheel shows the gold that the lobby showed, before the
    /// spin and after it, until the prize.
    /// </summary>
    public static JsonObject StartWheel(Call call)
    {
        RefuseIfWheelDone(call);
        return call.Changes();
    }

    public static JsonObject FinishWheel(Call call)
    {
        RefuseIfWheelDone(call);
        call.Me.Tutorial |= TutorialSteps.Wheel;
        return Wheels.SpinMystery(call, GuidedBet, paid: false);
    }

    static void RefuseIfWheelDone(Call call) => Refusal.Unless(!call.Me.Tutorial.HasFlag(TutorialSteps.Wheel), ErrorCode.TutorialDone);

    static JsonObject Enter(Call call, TutorialSteps step)
    {
        if (call.Me.TutorialMatch is not { Result: null } open || open.Step != step)
            call.Me.TutorialMatch = open = new TutorialMatch(MatchStore.NewId(), step);
        return new JsonObject { ["UUID"] = open.Id };
    }

    static JsonObject Finish(Call call, TutorialSteps step, TutorialResult earned, Performance? played = null)
    {
        var me = call.Me;
        string id = call.Body.Text("matchUUID");
        var match = me.TutorialMatch;
        Refusal.Unless(match != null && match.Step == step && (id == "" || id == match.Id), ErrorCode.InvalidMatch);

        var result = match.Result ?? earned with { Pay = new(0, 0, 0), Gift = NoGift };
        if (!me.Tutorial.HasFlag(step))
        {
            me.Tutorial |= step;
            result = earned;
            Settlement.Pay(call.Game, me, earned.Pay);
            call.Inventory.Grant(earned.Gift);
            played?.CountTowards(call.Missions);
        }

        me.TutorialMatch = match with { Result = result };
        return new JsonObject
        {
            ["UserLoginId"] = me.LoginId,
            ["UserStar"] = result.Pay.Stars,
            ["UserTrophy"] = result.Pay.Trophies,
            ["UserGold"] = result.Pay.Gold,
            ["UserItemIdx"] = result.Gift.Item,
            ["UserItemCount"] = result.Gift.Count,
            ["UserSubCardIndex_1"] = 0,
            ["UserSubCardIndex_2"] = 0,
            ["State"] = (int)result.Outcome,
        };
    }
}
