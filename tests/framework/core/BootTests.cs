/*
 * Covers the boot sequence, the services that start with it and the event bus. The narrow tests
 * give an AppBootstrapper hand-made BootStep tasks on a HeadlessHost; the wider ones start the
 * framework, through a FrameworkRig or ZorvelRuntime.Start. The host collects logged errors, and a
 * test that provokes some has to take or assert them.
 */
using Zorvel;

namespace Tests;

public class BootTests
{
    [Fact]
    public void Tasks_run_in_order_and_neither_a_failure_nor_a_hang_stops_the_boot()
    {
        using var host = new HeadlessHost();
        List<(int Order, float Time)> started = [];
        // The steps are handed over as 3, 2, 1, so only sorting by BootOrder can give 1, 2, 3.
        // Step 1 fails at once, step 2 never completes and step 3 succeeds.
        var boot = new AppBootstrapper(
            [Step(3, Task.CompletedTask), Step(2, new TaskCompletionSource().Task), Step(1, Task.FromException(new IOException("broken")))],
            new() { BootTaskTimeout = 0.2f });

        boot.StartAsync(default).Forget();
        // A failed task counts as done: step 1 is over and the boot now waits on step 2, hence one
        // of three.
        Assert.Equal(1 / 3f, boot.BootProgress);
        host.RunUntil(() => boot.WhenReady.IsCompleted);

        Assert.Equal([1, 2, 3], started.Select(step => step.Order));
        // The hanging step is given up after about 0.5 s although the timeout is set to 0.2, so
        // the configured value is not used as it stands.
        Assert.InRange(started[2].Time, 0.5f, 0.55f);
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));

        IBootTask Step(int order, Task result) => new BootStep(order, () =>
        {
            started.Add((order, Time.Unscaled));
            return result;
        });
    }

    [Fact]
    public void A_cancelled_boot_never_becomes_ready()
    {
        using var host = new HeadlessHost();
        var cancelled = new CancellationToken(canceled: true);
        var boot = new AppBootstrapper([new BootStep(0, () => Task.FromCanceled(cancelled))], new());

        // The cancellation does not reach the caller as an exception; the only sign of it is that
        // IsReady stays false.
        Assert.True(boot.StartAsync(cancelled).IsCompletedSuccessfully);
        Assert.False(boot.IsReady);
    }

    [Fact]
    public void The_save_is_still_unread_when_the_earliest_task_runs()
    {
        bool? loaded = null;
        using var rig = new FrameworkRig(install: builder => builder.Register<IBootTask>(resolver => new BootStep(-10, () =>
        {
            loaded = resolver.Resolve<ISaveService>().IsLoaded;
            return Task.CompletedTask;
        })));

        // The value is null until the task has run, and Assert.False rejects null, so this also
        // proves that the task was called.
        Assert.False(loaded);
    }

    [Fact]
    public void Without_a_configuration_the_application_still_starts_with_every_feature_off()
    {
        using var host = new HeadlessHost();
        var project = ZorvelRuntime.Start(() => null).Resolver;
        host.Step();

        Assert.True(project.Resolve<IAppState>().IsReady);
        host.AssertErrors("Resources/GameConfig is missing.", "GameConfig has no level catalog");
        // A count of the features that are both off and without a notification; one more such
        // feature in the registry changes the number.
        Assert.Equal(6, project.Resolve<IFeatureRegistry>().All.Count(feature => !feature.IsEnabled && !feature.HasNotification));
    }

    /// <summary>
    /// Either shortage is enough for Low: 4 processors with ample memory, or 3072 MB with 8
    /// processors. The upper bound of Medium is inclusive, since 6144 MB is still Medium and 6145
    /// is High.
    /// </summary>
    [Theory]
    [InlineData(4, 8192, "Low")]
    [InlineData(8, 3072, "Low")]
    [InlineData(8, 6144, "Medium")]
    [InlineData(8, 6145, "High")]
    public void Quality_follows_the_machine(int processors, int memory, string quality)
    {
        using var rig = new FrameworkRig(
            options: new() { Describe = info => info with { ProcessorCount = processors, MemoryMb = memory } });

        Assert.Equal(quality, Graphics.Settings.Name);
    }

    [Fact]
    public void Analytics_wait_for_the_providers_and_outlive_a_broken_one()
    {
        var broken = new BrokenProvider();
        var config = FrameworkRig.Defaults with { SoftCurrency = new() { StartAmount = 100 } };
        using var rig = new FrameworkRig(config, builder => builder.RegisterInstance(broken));
        rig.Earn(50);
        // The provider's start is still pending, so the earning is held back even from the
        // recorder behind Tracked.
        Assert.Empty(rig.Tracked);

        broken.Start.SetException(new IOException("offline"));
        rig.Host.Step();
        rig.Get<IEconomyService>().TrySpend(config.SoftCurrency, 30, "cups");

        Assert.Equal(
            ["currency_earn currency=coin amount=50 source=order", "currency_spend currency=coin amount=30 source=cups"], rig.Tracked);
        // One error for the failed start, then one for each of the two events, because Track
        // throws every time. Neither keeps the events from Tracked.
        rig.Host.AssertErrors("BrokenProvider failed to start: offline", "BrokenProvider: offline", "BrokenProvider: offline");
    }

    [Fact]
    public void A_raise_calls_those_who_were_listening_when_it_began()
    {
        using var host = new HeadlessHost();
        ZorvelRuntime.Reset();
        var heard = "";
        EventBus.Subscribe<WheelSpunEvent>(A);
        EventBus.Subscribe<WheelSpunEvent>(A);
        EventBus.Subscribe<WheelSpunEvent>(B);
        EventBus.Subscribe<WheelSpunEvent>(C);

        EventBus.Raise(new WheelSpunEvent());
        EventBus.Raise(new WheelSpunEvent());

        // In the first raise A removes C and adds D, then throws. B is still called, C is skipped
        // because it has left, and D is not called because it came too late. The second raise
        // reaches A, B and D. A was subscribed twice but is heard once per raise, which also gives
        // the count of 3.
        Assert.Equal("AB" + "ABD", heard);
        Assert.Equal(3, EventBus<WheelSpunEvent>.SubscriberCount);
        host.AssertErrors("A throws", "A throws");

        void A(WheelSpunEvent spun)
        {
            heard += "A";
            EventBus.Unsubscribe<WheelSpunEvent>(C);
            EventBus.Subscribe<WheelSpunEvent>(D);
            throw new InvalidOperationException("A throws");
        }

        void B(WheelSpunEvent spun) => heard += "B";
        void C(WheelSpunEvent spun) => heard += "C";
        void D(WheelSpunEvent spun) => heard += "D";
    }

    private sealed class BootStep(int order, Func<Task> run) : IBootTask
    {
        public int BootOrder => order;

        public Task BootAsync(CancellationToken ct) => run();
    }

    private sealed class BrokenProvider : IAnalyticsProvider
    {
        /// <summary>
        /// Stays pending until the test ends it, which holds InitializeAsync open for as long as
        /// the test needs.
        /// </summary>
        public TaskCompletionSource Start { get; } = new();

        public Task InitializeAsync(CancellationToken ct) => Start.Task;

        public void Track(string eventName, IReadOnlyDictionary<string, object>? parameters) => throw new IOException("offline");

        public void SetUserProperty(string name, string value) { }
    }
}
