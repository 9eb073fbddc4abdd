using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Fusora.Lab.Driver;

/// <summary>
/// A fresh copy of the game's assembly, and so of all its static state. Assemblies built on the game, such as the
/// tests, are copied with it; the engine and this driver are shared.
/// </summary>
/// <remarks>
/// Copies are never unloaded. In collectible contexts, games side by side lost the storage of their statics now and
/// then: singletons read null or another object, and the process crashed. A copy costs little beside the game's run,
/// but each one keeps about 45 memory maps, so a process that starts some 1,400 games passes Linux's default limit.
/// </remarks>
/// <param name="copies">False copies nothing, and every call goes to the game that the process has loaded.</param>
sealed class GameContext(bool copies) : AssemblyLoadContext("Fusora", isCollectible: false)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string GameName = typeof(FusoraGame).Assembly.GetName().Name!;
    static readonly ConditionalWeakTable<Assembly, object> NeedsCopy = [];

    public IGame CreateGame(LaunchOptions options) =>
        (IGame)Activator.CreateInstance(Map(typeof(FusoraGame), inwards: true), Carry(options, inwards: true, NewTwins()))!;

    /// <summary>
    /// Calls this context's twin of a delegate. What the delegate captured is copied in before the call and back after
    /// it; objects of shared types are passed as they are.
    /// </summary>
    public object? Invoke(Delegate code)
    {
        var twins = NewTwins();
        var twin = (Delegate)Carry(code, inwards: true, twins)!;
        object? result = twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null);

        var originals = NewTwins();
        foreach (var (original, copy) in twins)
            originals[copy] = original;
        foreach (var (original, copy) in twins)
        {
            if (original.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
                CopyFields(copy, original, inwards: false, originals);
        }
        return Carry(result, inwards: false, originals);
    }

    protected override Assembly? Load(AssemblyName name) =>
        copies && name.Name!.StartsWith(GameName, StringComparison.Ordinal)
        && Default.LoadFromAssemblyName(name) is var original && IsCopied(original)
            ? LoadFromAssemblyPath(original.Location)
            : null;

    static Dictionary<object, object> NewTwins() => new(ReferenceEqualityComparer.Instance);

    static bool IsCopied(Assembly assembly) => (bool)NeedsCopy.GetValue(assembly, static candidate =>
        candidate.GetName().Name == GameName
        || (candidate != typeof(GameContext).Assembly && candidate.GetReferencedAssemblies().Any(other => other.Name == GameName)));

    Type Map(Type type, bool inwards)
    {
        if (type.IsSZArray)
            return Map(type.GetElementType()!, inwards).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Map(type.GetGenericTypeDefinition(), inwards).MakeGenericType(MapAll(type.GenericTypeArguments, inwards));
        return IsCopied(type.Assembly)
            ? (inwards ? this : Default).LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    Type[] MapAll(Type[] types, bool inwards) => Array.ConvertAll(types, type => Map(type, inwards));

    object? Carry(object? value, bool inwards, Dictionary<object, object> twins)
    {
        if (value == null)
            return null;
        if (twins.TryGetValue(value, out object? twin))
            return twin;
        if (value is Delegate code)
            return CarryDelegate(code, inwards, twins);
        var type = Map(value.GetType(), inwards);
        if (type == value.GetType())
            return value;
        if (value is Component)
            throw new InvalidOperationException($"A {type.Name} cannot cross in or out of Run; pass its object or its values.");
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value, null));
        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(type, array.Length);
            for (int i = 0; i < array.Length; i++)
                items.SetValue(Carry(array.GetValue(i), inwards, twins), i);
            return items;
        }
        return CopyFields(value, twins[value] = RuntimeHelpers.GetUninitializedObject(type), inwards, twins);
    }

    Delegate CarryDelegate(Delegate code, bool inwards, Dictionary<object, object> twins)
    {
        var owner = Map(code.Method.DeclaringType!, inwards);
        if (owner == code.Method.DeclaringType)
            return code;
        var method = (MethodInfo)owner.GetMemberWithSameMetadataDefinitionAs(owner.Module.ResolveMethod(code.Method.MetadataToken)!);
        if (method.IsGenericMethod)
            method = method.MakeGenericMethod(MapAll(code.Method.GetGenericArguments(), inwards));
        return method.CreateDelegate(Map(code.GetType(), inwards), Carry(code.Target, inwards, twins));
    }

    object CopyFields(object from, object to, bool inwards, Dictionary<object, object> twins)
    {
        for (var source = from.GetType(); source != null; source = source.BaseType)
        {
            var target = Map(source, inwards);
            foreach (var field in source.GetFields(Fields))
                target.GetField(field.Name, Fields)!.SetValue(to, Carry(field.GetValue(from), inwards, twins));
        }
        return to;
    }
}
