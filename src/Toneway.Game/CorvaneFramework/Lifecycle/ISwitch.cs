/// <summary>A behaviour that can be started and stopped without being destroyed.</summary>
public interface ISwitch
{
    void SwitchOn();

    void SwitchOff();
}
