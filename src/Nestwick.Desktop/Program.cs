/*
 * Sets up the command line and, once it is parsed, builds the host, starts the chosen scene and
 * runs the host until it returns. The exit code is what CommonOptions.Run gives back.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Nestwick.Desktop;
using Nestwick.Startup;

var command = new RootCommand("Nestwick: unpack the box, furnish the room, beat the clock.");
var common = new CommonOptions(command);
var dev = new Option<bool>("--dev") { Description = "Turn the developers' keyboard shortcuts on." };
var sdkTest = new Option<bool>("--sdk-test") { Description = "Start the SDK's test scene in place of the game." };
command.Add(dev);
command.Add(sdkTest);
command.SetAction(parsed =>
{
    // DoNotVerify gives the path even if the folder doesn't exist yet.
    var applicationData =
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    // The seed is drawn anew for each launch, from 0 to int.MaxValue - 1.
    var options = common.Read(parsed, Path.Combine(applicationData, NestwickApp.Info.Name)) with
    {
        IsDevelopment = parsed.GetValue(dev),
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
    };
    using var host = new DesktopHost(options);
    NestwickApp.Start(parsed.GetValue(sdkTest) ? StartScene.SdkTest : StartScene.Game);
    host.SetIcon(NestwickApp.WindowIcon());
    host.Run();
});
return CommonOptions.Run(command, args);
