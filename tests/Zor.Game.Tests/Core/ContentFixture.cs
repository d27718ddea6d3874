/*
 * Writes one JSON resource into the simulation's content folder and returns a new world that reads
 * its content from there.
 */
namespace Zor.Game.Tests.Core;

/// <summary>Worlds whose content is one small file.</summary>
internal static class ContentFixture
{
    public static World WorldWith(this Simulation sim, string resource, string json)
    {
        var content = new ContentFolder(sim.Folder["content"]);
        AtomicFile.WriteText(content.PathOf(JsonReader.FileOf(resource)), json);
        return sim.NewWorld(adjust: options => options with { Content = content });
    }
}
