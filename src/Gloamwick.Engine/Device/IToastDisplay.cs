namespace Gloamwick.Engine.Device;

/// <summary>Short messages for the player ("Saved", "Battery low"); the mobile game showed them as toasts.</summary>
public interface IToastDisplay
{
    void Show(string message);
}
