namespace Tarnoly.Workbench;

/// <summary>A verb of scripts/dev.</summary>
public interface ICommand
{
    string Verb { get; }

    string Usage { get; }

    /// <summary>False on a fault.</summary>
    bool Run(Arguments arguments);
}
