using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Missions;

public static class MissionCatalogue
{
    public static LevelCatalogue Build(LevelHud hud) => throw new NotSupportedException();
}
