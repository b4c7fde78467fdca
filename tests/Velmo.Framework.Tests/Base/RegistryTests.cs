/*
 * Checks how services and configurations are registered, started and found. FrameworkHost takes
 * the services as a list and starts them while it is built, so tests can look at the log and the
 * started list right after. What a service does after its first wait needs a further step. Two
 * tests fill a VelmoServicesManager by hand instead, to look at lookups before and after
 * registration.
 */
namespace Velmo.Framework.Tests.Base;

public sealed class RegistryTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so this list begins empty.
    /// </summary>
    private readonly List<string> started = [];

    [Fact]
    public void Services_start_in_list_order_and_can_already_find_later_ones()
    {
        var first = new Starter(() => started.Add($"first finds {Service<Slow>.Get()?.GetType().Name}"));
        using var host = new FrameworkHost(first, new Slow(started), new Starter(() => started.Add("duplicate")));

        host.ExpectError($"ServiceManager.Register: ServiceInstance of type {typeof(Starter).FullName} already registered");
        // The slow service doesn't hold up the one after it, which starts before "slow ends". The
        // duplicate is started too, but lookups still give the first of its type.
        Assert.Equal(["first finds Slow", "slow begins", "duplicate"], started);
        Assert.Same(first, VelmoSystem.GetService<Starter>());

        host.Step();
        Assert.Equal("slow ends", started[^1]);
    }

    [Fact]
    public void A_service_that_fails_to_start_is_named_in_the_log_and_the_others_start_all_the_same()
    {
        using var host = new FrameworkHost(
            new Starter(() => throw new InvalidOperationException("No luck")),
            new Slow(started, failure: "Lost on the way"),
            new VelmoAudioService());

        host.ExpectError($"{Failed(nameof(Starter))}: {typeof(InvalidOperationException)}: No luck");
        Assert.Equal(["slow begins"], started);
        Assert.Contains("AudioManager initialized", host.LogLines);

        // The slow service throws only after its wait for the next frame, so its failure can't be
        // in the log before this step.
        host.Step();
        host.ExpectError($"{Failed(nameof(Slow))}: {typeof(IOException)}: Lost on the way");
    }

    [Fact]
    public void Before_registration_a_service_is_found_by_class_and_afterwards_by_interface_too()
    {
        using var host = new TestHost();
        var (data, starter) = (new PrefsDataService(), new Starter(() => { }));
        // The empty entry must be skipped. The data service is asked for by its base class, which
        // already works on the bare list, whereas the interface is known only after Resolve.
        var registry = new VelmoServicesManager { servicesObject = [null, data, starter] };
        Assert.Same(data, registry.Get<DataService>());
        Assert.Null(registry.Get<IServiceInitialize>());

        registry.Resolve();

        Assert.Same(data, registry.Get<DataService>());
        Assert.Same(starter, registry.Get<IServiceInitialize>());
        Assert.Null(registry.Get<TimeService>());
    }

    [Fact]
    public void A_handle_asks_until_it_is_answered_and_forgets_with_the_launch()
    {
        using var host = new TestHost();
        var (handle, data) = (new Service<DataService>(), new PrefsDataService());
        Assert.Null(handle.Instance);

        // The earlier null was not remembered, so the same handle finds the service now. A manual
        // handle doesn't search and stays null.
        VelmoSystem.Instance.serviceManager = new() { servicesObject = [data] };
        Assert.Same(data, handle.Instance);
        Assert.Null(new Service<DataService>(ReferenceType.Manual).Instance);

        host.Relaunch();
        Assert.Null(handle.Instance);
    }

    [Fact]
    public void A_configuration_comes_from_the_list_by_exact_type_or_else_is_loaded_once_by_name()
    {
        var (listed, manual) = (new LevelConfig(), new LevelConfig());
        // The first entry of the right type wins. Asking for the base class ConfigSo gives null,
        // since a derived configuration is no exact match.
        using var host = new FrameworkHost(new VelmoConfigService { configsSo = [null, listed, new LevelConfig()] });
        Assert.Same(listed, new Config<LevelConfig>().config);
        Assert.Same(manual, new Config<LevelConfig> { loadConfigFrom = LoadConfigFrom.Manual, manualConfig = manual }.config);
        Assert.Null(new Config<ConfigSo>().config);
        Assert.Null(new Config<Tuning>().config);

        // The name of the asset is that of the type. The failed lookup before this was not
        // remembered, so the configuration is loaded now, and later calls share one instance.
        Assets.Register("Tuning", () => new TextAsset("""{"speed": 3}"""));

        Assert.Equal(3, new Config<Tuning>().Required.speed);
        Assert.Same(VelmoSystem.GetConfig<Tuning>(), VelmoSystem.GetConfig<Tuning>());
    }

    private static string Failed(string service) => $"The service {service} failed to start, and the others start without it";

    private sealed class Starter(Action start) : VelmoServiceSo, IServiceInitialize
    {
        public void Initialize() => start();
    }

    private sealed class Slow(List<string> started, string? failure = null) : VelmoServiceSo, IServiceInitializeAsync
    {
        public async Task InitializeAsync()
        {
            started.Add("slow begins");
            await Wait.NextFrame;
            // The throw comes before Add is called, so a failing service leaves no "slow ends"
            // behind.
            started.Add(failure is null ? "slow ends" : throw new IOException(failure));
        }
    }

    private sealed class Tuning : ConfigSo
    {
        /// <summary>
        /// Differs from the 3 in the asset, so a configuration that was made but not filled from
        /// the JSON would be noticed.
        /// </summary>
        public int speed = 1;
    }
}
