using System.Text.Json;

namespace Zor.Game.Media.Scanning;

/// <summary>What the recogniser answers, as JSON.</summary>
public sealed record ToyInfo(string toy, string status)
{
    public override string ToString() => $"toy = {toy} status = {status}";
}

/// <summary>The toy recogniser: it knows every toy's card by its picture. Safe to call from a worker.</summary>
public sealed class ToyFrameworkBridge(ICaptureDevices devices, IReadOnlyList<ToyCard> cards)
{
    private const float LearningScale = 0.8f;
    private const int LongestRecord = 200;

    private readonly Lock gate = new();
    private readonly List<string> record = [];
    private IPictureMatcher? matcher;
    private bool isTerminated;

    /// <summary>Learns the cards at the first call, which therefore takes a moment.</summary>
    /// <exception cref="CaptureException">The vision library is missing.</exception>
    public string framework_recognize(byte[] jpeg)
    {
        string? code = null;
        lock (gate)
        {
            // A picture still queued when the scan ended must not learn every card again for nobody.
            if (!isTerminated) code = (matcher ??= Learn()).Match(jpeg);
        }
        var answer = JsonSerializer.Serialize(new ToyInfo(code ?? ToyRecognitionHelper.RESULT_NO_TOY, "done"));
        lock (record)
            if (record.Count < LongestRecord) record.Add(answer);
        return answer;
    }

    public void framework_startRecord()
    {
        lock (record) record.Clear();
    }

    /// <summary>The answers given since the recording started. It holds nothing of the pictures.</summary>
    public string framework_finishRecord()
    {
        lock (record) return $"[{string.Join(',', record)}]";
    }

    public void framework_terminate()
    {
        lock (gate)
        {
            matcher?.Dispose();
            (matcher, isTerminated) = (null, true);
        }
    }

    private IPictureMatcher Learn()
    {
        var learnt = devices.NewPictureMatcher();
        foreach (var card in cards) learnt.Learn(card.Code, card.Paint(LearningScale));
        return learnt;
    }
}
