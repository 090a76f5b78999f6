namespace Gloamwick.Engine.Device;

/// <summary>The two screen-sleep values that are not a number of seconds.</summary>
public static class SleepTimeout
{
    /// <summary>Keep the screen on: the game asks this during cutscenes without input.</summary>
    public const int NeverSleep = -1;

    /// <summary>Follow the player's system setting.</summary>
    public const int SystemSetting = -2;
}
