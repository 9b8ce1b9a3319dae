namespace Farrowby.Engine.Tests;

/// <summary>Worlds that play a content folder written for one test.</summary>
internal static class TempContentWorlds
{
    extension(TempContent content)
    {
        public World NewWorld() =>
            new(new WorldOptions { Content = content.Library(), Assemblies = [typeof(TempContentWorlds).Assembly] });

        /// <summary>A world after the first frame of level 1, whose objects these are.</summary>
        public World Play(string objects)
        {
            var world = content.With("rooms/01-test/scene.yaml", "objects:\n  " + objects.ReplaceLineEndings("\n  ")).NewWorld();
            world.LoadLevel(1);
            world.Step(0f);
            return world;
        }
    }
}
