// Solid things: a key light, light from sky and ground, a highlight and the city's neon mirrored in what is glossy.

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform sampler2D _EmissionMap;
uniform vec3 _EmissionColor = vec3(0.0);
uniform float _StandingRim = 0.45;
uniform float _RimIntensity = 0.0;
uniform vec4 _RimColor = vec4(0.0);
uniform float _High = 0.0;
uniform float _BloomShield = 0.0; // how far paint keeps out of the bloom, which reads that from the alpha

varying vec4 vColor;
varying vec3 vNormal;
varying vec3 vToEye;
varying vec3 vGlowGlossFog;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vColor = premultiply(aColor * aTint * _Color);
    vNormal = worldNormal();
    vToEye = normalize(uCameraPosition - world);
    vGlowGlossFog = vec3(aSurface, fogAt(world));
    vUv = aUv;
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
// The city's neon lies in one colour to the left and another to the right.
vec3 neonTowards(vec3 direction)
{
    vec3 left = mix(vec3(0.0, 0.8, 1.0), vec3(1.0, 0.55, 0.12), _High);
    vec3 right = mix(vec3(0.8, 0.25, 1.0), vec3(1.0, 0.18, 0.33), _High);
    return mix(left, right, clamp(dot(direction, uCameraRight) + 0.5, 0.0, 1.0));
}

// A line about this many pixels wide where a surface turns away. Flat sides seen at a slant get none.
float outline(float facing, float pixels)
{
    return clamp(pixels + 0.5 - facing / (fwidth(facing) * 1.5 + 1e-4), 0.0, 1.0) * clamp(3.0 - facing * 5.0, 0.0, 1.0);
}

void main()
{
    vec4 base = vColor;
#ifdef HAS_MainTex
    base *= texture(_MainTex, vUv);
#endif
    float glow = vGlowGlossFog.x;
    float gloss = vGlowGlossFog.y;

    vec3 normal = normalize(vNormal);
    vec3 mirrored = reflect(-vToEye, normal);
    float facing = min(abs(dot(normal, vToEye)), 1.0);
    float edge = 1.0 - facing;
    float rim = edge * edge * edge;

    vec3 ambient = mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5);
    vec3 color = base.rgb * (ambient + uLightColor * max(dot(normal, uTowardsLight), 0.0));

    float highlight = max(dot(mirrored, uTowardsLight) * 5.0 - 4.0, 0.0);
    highlight *= highlight;
    color += uLightColor * (highlight * highlight * gloss * gloss * 0.8);

    float skyline = max(1.0 - abs(mirrored.y - 0.15) * 3.0, 0.0);
    float mirror = skyline * skyline * gloss * (0.16 + 0.5 * rim);
    color += neonTowards(normal) * (mirror + rim * _StandingRim * (0.4 + 0.6 * gloss));

    color = mix(color, base.rgb * max(glow, 1.0), clamp(glow, 0.0, 1.0));
#ifdef HAS_EmissionMap
    color += _EmissionColor * texture(_EmissionMap, vUv).rgb;
#else
    color += _EmissionColor;
#endif
    float flash = min(_RimColor.a * _RimIntensity * 1.5, 1.0) * outline(facing, uTargetPixels.y / 600.0);
    color = mix(color, _RimColor.rgb * 0.8 + 0.3, flash);

    float shield = _BloomShield * clamp(1.0 - glow - flash, 0.0, 1.0);
    fragColor = vec4(mix(color, uFogColor * base.a, vGlowGlossFog.z), base.a * (1.0 - shield));
}
#endif
