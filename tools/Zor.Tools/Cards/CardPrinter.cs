/*
 * Sets up a window and a simulation, loads the toy database, then writes one PNG for each toy,
 * stepping the simulation for as long as the toy's figure takes to draw. The world is shown and
 * installed before the first card is printed.
 */
using Zor.Desktop.Windowing;
using Zor.Tools.Tours;

namespace Zor.Tools.Cards;

/// <summary>Writes each toy's card as a PNG: 63 by 88 mm at about 500 dots to the inch.</summary>
internal static class CardPrinter
{
    private const float Scale = 2;
    private const int FigurePixels = 800;
    private const int CodePixels = 420;

    public static int Run(string folder)
    {
        using var window = new GameWindow(Tour.Portrait);
        using var sim = new Simulation();
        var world = sim.World;
        window.Show(world);
        GameApp.Install(world);
        Database.LoadData();
        sim.Stepped += () => window.Draw(world);

        Directory.CreateDirectory(folder);
        foreach (var toy in Database.mCharacters) File.WriteAllBytes(Path.Combine(folder, $"{toy.mZTCCode}-{toy.mName}.png"), Print(toy, sim).ToPng());
        Console.WriteLine($"{Database.mCharacters.Count} cards are in {folder}");
        return 0;
    }

    private static PixelTexture Print(CharacterData toy, Simulation sim)
    {
        var portrait = (ModelPicture)Portraits.Whole(toy.mRewardScan, toy.mColor);
        var figure = sim.World.Graphics.Read(new ModelPicture(FigurePixels, FigurePixels, portrait.Model, portrait.View));
        // Steps the simulation, and so draws the window through Stepped, until the read is done.
        // Result on the next line then has its picture and need not block.
        sim.RunUntil(() => figure.IsCompleted);
        return ToyCard.Of(toy).Paint(Scale, figure.Result, QrCodes.Write(ScanLinks.Current.ToyLink(toy.mZTCCode), CodePixels));
    }
}
