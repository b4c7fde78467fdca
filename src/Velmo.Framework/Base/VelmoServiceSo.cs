namespace Velmo.Framework;

/// <summary>Marks a framework service.</summary>
public interface IVelmoService;

/// <summary>A service with start-up work. Every service is registered by then, but later ones have not started yet.</summary>
public interface IServiceInitialize
{
    void Initialize();
}

/// <summary>A service with start-up work that takes several frames. Nothing waits for it.</summary>
public interface IServiceInitializeAsync
{
    Task InitializeAsync();
}

/// <summary>The base of every service that a <see cref="VelmoServicesManager"/> can list.</summary>
public abstract class VelmoServiceSo : DataAsset, IVelmoService;
