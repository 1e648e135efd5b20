using System.Reflection;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;

namespace Velmora.Helpers.Reactive;

/// <summary>Wires reactive objects together without knowing their types.</summary>
public static class ReactiveUtility
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Attaches a reaction to, or detaches it from, every reactive object that the container's fields hold.</summary>
    public static void ListenAllReactiveFields(object reactivesContainer, Action changeReaction, bool listen)
    {
        var members = FieldsOf(reactivesContainer.GetType()).Select(field => field.GetValue(reactivesContainer));
        foreach (var member in members.OfType<IReadOnlyReactive>())
        {
            if (listen)
                member.OnChanged.AddBaseListener(changeReaction);
            else
                member.OnChanged.RemoveBaseListener(changeReaction);
        }
    }

    /// <summary>Makes an object announce a change whenever one of its reactive members does.</summary>
    public static void WrapAllReactiveFields<T>(IReadOnlyReactive<T> self) =>
        ListenAllReactiveFields(self, () => ((IReactive<T>)self).OnChanged.Invoke(self.Value), listen: true);

    /// <summary>The type of value that a reactive type holds; null for any other type.</summary>
    public static Type? GetReactiveValueType(Type reactiveType)
    {
        try
        {
            return Array.Find(reactiveType.GetInterfaces(), IsTypedReactive)?.GenericTypeArguments[0];
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>Listens to an event of one argument, whatever its type.</summary>
    public static void AddListener(EventBase eventBase, Action<object?> reaction) => eventBase.AddUntyped(reaction);

    /// <summary>Listens to an event of two arguments, whatever their types.</summary>
    public static void AddListener(EventBase eventBase, Action<object?, object?> reaction) =>
        eventBase.AddUntyped(reaction);

    public static void RemoveListener(EventBase eventBase, Action<object?> reaction) =>
        eventBase.RemoveUntyped(reaction);

    public static void RemoveListener(EventBase eventBase, Action<object?, object?> reaction) =>
        eventBase.RemoveUntyped(reaction);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(DeclaredFields));

    private static bool IsTypedReactive(Type contract) =>
        contract.IsGenericType
        && contract.GetGenericTypeDefinition() is var definition
        && (definition == typeof(IReadOnlyReactive<>) || definition == typeof(IReadWriteReactive<>));
}
