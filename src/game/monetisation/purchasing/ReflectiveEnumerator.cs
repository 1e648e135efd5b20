namespace Velmora.Purchasing;

/// <summary>Finds the kinds of a base class.</summary>
public static class ReflectiveEnumerator
{
    /// <summary>A new instance of every concrete subclass that is declared beside <typeparamref name="T"/>.</summary>
    public static List<T> GetListOfType<T>(params object[] constructorArguments)
        where T : class =>
        [
            .. typeof(T)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .Select(type => (T)Activator.CreateInstance(type, constructorArguments)!),
        ];
}
