namespace Zor.Game.Backend.Analytics;

/// <summary>Something that the player did. A derived record's members are the event's parameters.</summary>
public abstract record TrackingEvent
{
    private readonly TRACKING_EVENTS id;

    protected TrackingEvent(TRACKING_EVENTS id) => this.id = id;

    public int GetID() => (int)id;

    public sealed override string ToString() => $"{{\n\"id\":{GetID()},\n\"parameters\":{WireJson.Write(this)}\n}}";
}
