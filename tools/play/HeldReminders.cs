namespace Cafe.Tools;

/// <summary>Reminders that go nowhere, for a game that must not set timers on the machine that runs it, yet offers them.</summary>
public sealed class HeldReminders : NoNotificationCenter
{
    public override bool IsSupported => true;
}
