using Additions.Extensions;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

namespace Bunting.Tools.Players;

/// <summary>Whole birthdays at one location, from the main menu and back to it.</summary>
public sealed class Cycle(GameRun run, Playthrough play, Location where)
{
    public const string Prefix = "cycle:";

    static InternalGameCurrency Purse => GameRun.Service<DataContainer>().GameCurrency;

    /// <summary>One birthday that earns coins, and a second that spends some; between them they enter every story.</summary>
    public void EarnAndSpend()
    {
        var first = Celebrate();

        var (balance, spent) = (Purse.Currency, false);
        Purse.OnCurrencyUpdate += now => (balance, spent) = ((int)now, spent || now < balance);
        var neither = first.Intersect(Celebrate()).ToList();
        PlayFailure.Unless(spent, "the second birthday bought nothing");
        PlayFailure.Unless(neither.Count == 0, $"both birthdays passed by {string.Join(", ", neither)}");
    }

    /// <summary>
    /// One birthday, which must enter every story of the map, or as many as fill it, and end with more coins on the menu.
    /// A map with more stories than that offers only the cake once the child has played enough of them.
    /// </summary>
    /// <returns>The stories that it left for another birthday.</returns>
    public IReadOnlyList<Scenes> Celebrate()
    {
        play.Plan.Map = where.Map;
        play.Plan.Played.Clear();
        play.PlayUntil(where.Map);
        var stories = SceneDirector.FindAny<UIMediator>()!.SceneButtons
            .Select(button => button.NameOfScene.StringToScenes())
            .ToList();
        var enough = SceneDirector.FindAny<ProgressController>()!.countToNextState;
        play.PlayUntil(where.Giveaways);
        var before = Purse.Currency;
        play.PlayUntil(Scenes.MainMenu);

        Scenes[] road = [Scenes.MainMenu, Scenes.Map, Scenes.ChooseLocation, where.Map, Scenes.CookingCake, where.Party];
        var missed = road.Except(play.Plan.Played).ToList();
        PlayFailure.Unless(missed.Count == 0, $"the birthday passed by {string.Join(", ", missed)}");
        var left = stories.Except(play.Plan.Played).ToList();
        PlayFailure.Unless(stories.Count - left.Count >= enough, $"the birthday passed by {string.Join(", ", left)}");
        PlayFailure.Unless(Purse.Currency > before, "the birthday paid no coins");
        run.Run(1);
        var counter = Eyes.Find<Label>(label => label.Text == $"{Purse.Currency}");
        PlayFailure.Unless(counter != null, "the menu does not show the coins");
        return left;
    }
}
