namespace kestavData.Util;

/// <summary>Where <see cref="npLogger"/> writes: the standard output, unless a subclass says otherwise.</summary>
public class logMethod
{
    public virtual bool Init(object? context) => true;

    public virtual bool UnInit() => true;

    public virtual void Error(string format, params object?[] arguments) => Console.WriteLine(format, arguments);

    public virtual void Warn(string format, params object?[] arguments) => Console.WriteLine(format, arguments);

    public virtual void Info(string format, params object?[] arguments) => Console.WriteLine(format, arguments);

    public virtual void Debug(string format, params object?[] arguments) => Console.WriteLine(format, arguments);
}
