namespace Corvane.UI;

/// <summary>A view: it finds the controls of its template once and holds them for its mediator.</summary>
public class UIObject : Component, IBuildBind
{
    public virtual void OnBuildBindSuccess() => Bind();

    protected virtual void Bind()
    {
    }

    /// <inheritdoc cref="ViewPaths.Find"/>
    protected T Find<T>(string path = "")
        where T : class => ViewPaths.Find<T>(Owner, path);
}
