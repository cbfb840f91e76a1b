namespace Quarrowind.Platform;

/// <summary>What the game asks of the machine beyond pictures, sound and files.</summary>
public interface IDevice
{
    /// <summary>Hands the address to the system's browser. A failure is logged.</summary>
    void OpenLink(string address);

    void Quit();
}
