namespace Gloamwick.Engine.Platform;

/// <summary>A Java class reached through the <see cref="IJavaBridge"/>, used for its static methods.</summary>
public abstract class JavaClass
{
    public abstract void CallStatic(string method, params object?[] args);
}
