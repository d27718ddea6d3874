/*
 * Play is called for each chosen tour, and one GameWindow serves them in turn, so Play sets its
 * size again before each tour. A tour's exception stops there and is only counted, which lets the
 * next tour run.
 */
using Zor.Desktop.Startup;
using Zor.Desktop.Windowing;

namespace Zor.Tools.Tours;

/// <summary>Runs tours one after another in one window. A tour that fails keeps the pictures it took.</summary>
internal static class TourRunner
{
    public static int Run(string folder, string[] names)
    {
        var all = Implementations.Of<ITour>().ToList();
        // An unknown name stops the run here, before the folder or the window is made.
        if (names.Except(all.Select(tour => tour.Name)).FirstOrDefault() is { } unknown)
            throw new StartupException($"There is no tour \"{unknown}\". Tours: {string.Join(' ', all.Select(tour => tour.Name))}", exitCode: 2);

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(Tour.Portrait);
        // Count is what plays the tours, in the order of the list and not of the names given; no
        // names means every tour.
        var failures = all.Where(tour => names.Length == 0 || names.Contains(tour.Name)).Count(tour => !Play(tour, folder, window));
        return failures == 0 ? 0 : 1;
    }

    private static bool Play(ITour script, string folder, GameWindow window)
    {
        foreach (var old in Directory.GetFiles(folder, $"{script.Name}-*.png")) File.Delete(old);
        window.Resize(Tour.Portrait);
        var tour = new Tour(script.Name, folder, window);
        try
        {
            // The simulation ends here, before the finally block, which needs only the list of
            // picture paths.
            using (tour) script.Run(tour);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{script.Name} failed: {error}");
            return false;
        }
        finally
        {
            var sheets = ContactSheet.Write(tour.Pictures, Path.Combine(folder, $"{script.Name}-sheet"));
            Console.WriteLine($"{script.Name}: {tour.Pictures.Count} pictures; {string.Join(' ', sheets)}");
        }
    }
}
