using System.Reflection;
using System.Runtime.CompilerServices;
using Fusora.Engine.Drawing;
using Fusora.Engine.Storage;

namespace Fusora.Engine;

/// <summary>
/// Reads the art and compiles the code on threads of their own while the game starts. Left until first needed, either
/// would hold up the frame in which a dialog opens or a new car appears.
/// </summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Assembly game)
    {
        InBackground(ReadArt);
        InBackground(() =>
        {
            Compile(typeof(WarmUp).Assembly);
            Compile(game);
        });
    }

    static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Whatever failed here fails again where the game needs it, and is reported there.
        }
    })
    { Name = "Warm-up", IsBackground = true }.Start();

    static void ReadArt()
    {
        foreach (string file in Directory.EnumerateFiles(Assets.Folder, "*.svg", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(Assets.Folder, file), null);
            _ = Sprite.Load(path.Replace(Path.DirectorySeparatorChar, '/')).Picture;
        }
    }

    // This runs none of the code, not even static constructors.
    static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods.Where(method => !method.DeclaringType!.IsSubclassOf(typeof(Delegate))))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
