/*
 * Checks that the phone flag given to DesktopDevice.Create decides both the ad network and
 * Build.OnPhone.
 */
namespace Scarper.Tests.Desktop.Device;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData(false, typeof(NoAds))]
    [InlineData(true, typeof(PlaceholderAds))]
    public void Only_a_desktop_told_it_is_a_phone_serves_ads(bool phone, Type network)
    {
        string folder = Directory.CreateTempSubdirectory("scarper-device-").FullName;
        try
        {
            // Declared inside the try, so the storage is disposed before the finally block deletes
            // its folder.
            using var storage = DesktopStorage.Open(folder);
            var device = DesktopDevice.Create(storage, phone);

            Assert.IsType(network, device.Ads);
            Assert.Equal(phone, device.Build.OnPhone);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
