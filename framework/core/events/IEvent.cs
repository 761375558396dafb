namespace Zorvel;

/// <summary>Marks the small value records that travel on the <see cref="EventBus"/>.</summary>
public interface IEvent;
