namespace Zor.Game.Art.Figures;

/// <summary>Turns a toy's file into the templates that the content loader hands out.</summary>
public static class ToyPack
{
    /// <exception cref="ContentException">The text is not a whole toy.</exception>
    public static IReadOnlyDictionary<string, Template> Read(string json, string fileName) =>
        TemplatesOf(ToyDesign.Read(json, fileName, World.Current.Content));

    public static Dictionary<string, Template> TemplatesOf(ToyDesign toy)
    {
        Template menuModel = () => FigureTemplates.Character(toy.Id, toy.Outfit).Object;
        return new Dictionary<string, Template>
        {
            [FigureTemplates.MenuPrefix + toy.Id] = menuModel,
            [FigureTemplates.MenuPrefix + FigureTemplates.CarIdOf(toy.Id)] = menuModel,
            [FigureTemplates.RacePrefix + toy.Id] = () => FigureTemplates.Racer(toy.Id, toy.Outfit),
            [toy.HeadKey] = () => FigureTemplates.Head(toy.HeadKey, toy.Outfit).Object,
        };
    }
}
