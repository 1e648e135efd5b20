namespace Game.Cars;

/// <summary>What brought a visitor and will take it away again.</summary>
public interface ICustomerTransport
{
    /// <summary>Where the visitor steps out and walks back to.</summary>
    Vector3 CustomerPoint { get; }

    /// <summary>The Euler angles with which the visitor steps out.</summary>
    Vector3 CustomerAngle { get; }

    void OnCustomerReturn();
}
