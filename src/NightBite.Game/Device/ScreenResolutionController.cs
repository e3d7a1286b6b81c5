using NightBite.Engine;

namespace NightBite.Game.Device;

/// <summary>
/// Runs once in the first scene: caps the frame rate, sorts the device into a performance class by its model
/// and graphics names, lowers the rendering resolution to the class's design size and loads the next scene.
/// </summary>
public sealed class ScreenResolutionController : Behaviour
{
    private static readonly string[] HighEndDeviceModels = ["iPhone10", "iPhone11", "iPad7", "iPad8"];
    private static readonly string[] HighEndAdreno = ["640", "630", "540", "530", "618", "615", "612"];

    private static readonly string[] OldAdreno =
        ["506", "505", "504", "405", "320", "308", "306", "305", "304", "302", "205", "225", "203", "200"];

    public int scaleWidth;
    public int scaleHeight;
    public bool HighEndModels;
    public bool isOldAndCheapDevice;

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        DeviceInfo.TargetFrameRate = 60;
        Classify(DeviceInfo.DeviceModel, DeviceInfo.GraphicsDeviceName);
        if (HighEndModels)
        {
            setDesignContentScale(1280, 720);
        }
        else if (isOldAndCheapDevice)
        {
            setDesignContentScale(896, 504);
        }
        else
        {
            setDesignContentScale(1024, 576);
        }

        SceneManager.LoadScene(1);
    }

    /// <summary>Sets the two class flags from the device's model and graphics device names.</summary>
    public void Classify(string deviceModel, string graphicsDeviceName)
    {
        if (ContainsAny(deviceModel, HighEndDeviceModels))
        {
            HighEndModels = true;
        }

        if (graphicsDeviceName.Contains("Adreno", StringComparison.Ordinal))
        {
            if (ContainsAny(graphicsDeviceName, HighEndAdreno))
            {
                HighEndModels = true;
            }

            if (ContainsAny(graphicsDeviceName, OldAdreno))
            {
                isOldAndCheapDevice = true;
            }
        }

        if (graphicsDeviceName.Contains("G76", StringComparison.Ordinal))
        {
            HighEndModels = true;
        }
    }

    /// <summary>Lowers the rendering resolution to the design size stretched to the screen's aspect ratio.</summary>
    public void setDesignContentScale(int Width, int Height)
    {
        if (scaleWidth == 0)
        {
            if (scaleHeight != 0)
            {
                return;
            }

            int screenWidth = DeviceInfo.ScreenWidth;
            int screenHeight = DeviceInfo.ScreenHeight;
            if (screenWidth <= 0 || screenHeight <= 0)
            {
                return;
            }

            float r = (float)screenWidth / screenHeight;
            float design = (float)Width / Height;
            if (design < r)
            {
                Width = (int)MathF.Floor(r * Height);
            }
            else if (design > r)
            {
                Height = (int)MathF.Floor(Width / r);
            }

            if ((float)Width / screenWidth >= 1f)
            {
                return;
            }

            scaleWidth = Width;
            scaleHeight = Height;
        }

        if (scaleWidth <= 0 || scaleHeight <= 0)
        {
            return;
        }

        // Flipping the parity is what the resolution switch has always done; 1600 becomes 1601.
        scaleWidth = scaleWidth % 2 == 1 ? scaleWidth - 1 : scaleWidth + 1;
        DeviceInfo.SetResolution(scaleWidth, scaleHeight, true);
    }

    private static bool ContainsAny(string text, string[] parts)
    {
        foreach (string part in parts)
        {
            if (text.Contains(part, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
