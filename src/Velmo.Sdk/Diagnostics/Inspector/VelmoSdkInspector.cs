using Newtonsoft.Json;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Checks whether the SDK's Android libraries were packaged, and analytics given the right project.</summary>
public sealed class VelmoSdkInspector
{
    private const string ListFile = "3rdparty_required_libs_v2.json";

    private static readonly PerLaunch<VelmoSdkInspector> Single = new(() => new());

    // Two threads asking at once must not each make an inspector.
    private static readonly Lock SingleLock = new();

    private readonly Addresses addresses = App.Settings.Get("inspector", new Addresses());
    private LibRequiredData[]? requiredData;

    private VelmoSdkInspector()
    {
    }

    private static IAndroidBridge Bridge => Backends.Get<IAndroidBridge>();

    public static VelmoSdkInspector GetInstance()
    {
        lock (SingleLock)
        {
            return Single.Value;
        }
    }

    public static void LogInfo(string message) => Log.Info("VelmoSdkInspector: " + message);

    public static void ShowLogValidate(LibRequiredDataValidateResult result)
    {
        foreach (var (row, _) in result.Flatten())
        {
            LogInfo($"ShowLogValidate {row.Name}: {row.IsValid}");
        }
    }

    public static List<SignatureInfo> GetSignatureInfos() => SigningCertificates.Read(Bridge);

    /// <summary>Validates behind a spinner, and then shows the results over everything else.</summary>
    public void ShowInfo() => ShowWhenDone(Validate()).Forget();

    public async Task LogValidate() => (await Validate()).ForEach(ShowLogValidate);

    /// <summary>The analytics project first, and then each required library, if their list could be had.</summary>
    /// <exception cref="JsonException">The list is malformed.</exception>
    public async Task<List<LibRequiredDataValidateResult>> Validate()
    {
        var project = await AnalyticsProjectCheck.Validate(Bridge, addresses.ProjectService);
        requiredData ??= await DownloadList();
        return [project, .. (requiredData ?? []).Select(new LibraryCheck(Bridge).Validate)];
    }

    private static async Task ShowWhenDone(Task<List<LibRequiredDataValidateResult>> validation)
    {
        var spinner = new PlainLoadingIndicator();
        spinner.StartLoading();
        try
        {
            InspectorReport.Show(await validation);
        }
        finally
        {
            spinner.StopLoading();
        }
    }

    private async Task<LibRequiredData[]?> DownloadList()
    {
        var response = await Web.SendAsync(new WebRequest($"{addresses.FileStorage.TrimEnd('/')}/{ListFile}"));
        if (!response.IsSuccess)
        {
            Log.Error("Error: " + response.Error);
            return null;
        }

        return JsonConvert.DeserializeObject<LibRequiredData[]>(response.Text);
    }

    private sealed record Addresses
    {
        /// <summary>The folder that holds the list of required libraries.</summary>
        public string FileStorage { get; init; } = "";

        public string ProjectService { get; init; } = "";
    }
}
