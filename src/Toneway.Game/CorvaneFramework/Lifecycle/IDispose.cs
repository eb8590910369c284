/// <summary>Something that lets go of its listeners and references when its owner is done with it.</summary>
public interface IDispose
{
    void Dispose();
}
