/*
 * Looks up a song card's cover picture and name by path; both references are null until Bind has
 * run.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of a song card.</summary>
public class SongItem : UIComponent
{
    public RawImage m_ImgSong { get; private set; } = null!;
    public Text m_TxtSongName { get; private set; } = null!;

    protected override void Bind()
    {
        m_ImgSong = Find<RawImage>("ImgSong");
        m_TxtSongName = Find<Text>("TxtSongName");
    }
}
