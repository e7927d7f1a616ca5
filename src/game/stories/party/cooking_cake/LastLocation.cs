using Assets.Game.Scripts.Game.Data;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Game.Stories.CookingCake;

/// <summary>Where the child came to the kitchen from, and so where the party is.</summary>
static class LastLocation
{
    /// <summary>The park, unless the saved record names another map.</summary>
    public static Location Load()
    {
        var map = SaveLoadService.LoadData(new SceneData()).TakeScene();
        return Enum.GetValues<Location>().FirstOrDefault(location => location.Map == map, Location.Park);
    }
}
