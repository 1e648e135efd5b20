namespace Velmora.Helpers.Events;

/// <summary>An event that carries a flag.</summary>
public sealed class EventBool : EventConcrete<bool>;

/// <summary>An event that carries a whole number.</summary>
public sealed class EventInt : EventConcrete<int>;

/// <summary>An event that carries a number.</summary>
public sealed class EventFloat : EventConcrete<float>;

/// <summary>An event that carries a text.</summary>
public sealed class EventString : EventConcrete<string>;

/// <summary>An event that carries a 2D vector.</summary>
public sealed class EventVector2 : EventConcrete<Vector2>;

/// <summary>An event that carries a 2D integer vector.</summary>
public sealed class EventVector2Int : EventConcrete<Vector2Int>;

/// <summary>An event that carries a 3D vector.</summary>
public sealed class EventVector3 : EventConcrete<Vector3>;

/// <summary>An event that carries a 3D integer vector.</summary>
public sealed class EventVector3Int : EventConcrete<Vector3Int>;

/// <summary>An event that carries a rotation.</summary>
public sealed class EventQuaternion : EventConcrete<Quaternion>;

/// <summary>An event that carries a colour.</summary>
public sealed class EventColor : EventConcrete<Color>;
