namespace Game.Customers;

/// <summary>The pooled walker that moves a person.</summary>
public class WalkingObject : ActiveSceneObject;
