// The walls of the city. Windows and neon edges are worked out, not textured, so they are sharp up close and melt
// into floors and then into an even glow before they are small enough to shimmer.
//   aUv       units from the middle of the wall, and below its top
//   aSurface  half the wall's width, and its Cladding
//   aColor    the neon's colour; alpha varies the pattern of lit rooms

#include "World/Air.glsl"

uniform vec4 _EmissionColor = vec4(1.0);

varying vec4 vWall; // across, below the top, half-width, height
varying vec2 vReach;
flat varying vec4 vRooms; // rooms per unit, and half the share of a room that is glass
flat varying vec4 vLights; // share of rooms lit, corner neon, top neon, seed
flat varying vec3 vNeon;
flat varying vec3 vPane;
flat varying vec3 vSurface;

#ifdef VERTEX
// One row for each Cladding, in its order.
const vec4 ROOMS[8] = vec4[](
    vec4(1.0, 1.0, 0.0, 0.0),
    vec4(1.0, 1.0, 0.0, 0.0),
    vec4(1.0, 1.0, 0.0, 0.0),
    vec4(0.50, 0.36, 0.36, 0.22),
    vec4(0.42, 0.34, 0.26, 0.25),
    vec4(0.25, 0.33, 0.48, 0.15),
    vec4(0.42, 0.11, 0.13, 0.47),
    vec4(0.16, 0.16, 0.07, 0.07));
const vec3 LIGHTS[8] = vec3[](
    vec3(0.0, 0.0, 0.0),
    vec3(0.0, 0.0, 0.0),
    vec3(0.0, 1.0, 1.0),
    vec3(0.42, 1.0, 1.0),
    vec3(0.45, 0.0, 1.0),
    vec3(0.55, 0.0, 1.0),
    vec3(0.55, 0.0, 1.0),
    vec3(0.40, 0.35, 0.35));
const int NEON = 1;
const int ROOF = 7;

void main()
{
    int cladding = int(aSurface.y + 0.5);
    vec3 world = overTheHorizon(worldPosition());
    float buried = depthUnderStreets(world);
    world.y += buried;
    vWall = vec4(aUv.x, max(aUv.y - buried, 0.0), aSurface.x, cladding == ROOF ? aUv.y : aPosition.y + buried);
    vReach = reachTo(world);
    gl_Position = project(world);

    float site = scatter(floor(aModel[3].xz));
    vec3 neon = heated(aColor.rgb);
    vRooms = ROOMS[cladding];
    vLights = vec4(LIGHTS[cladding], floor(aColor.a * 97.0 + site * 211.0));
    vNeon = neon * (0.78 + 0.3 * _Pulse);
    vec3 lamps = site < 0.22 ? vec3(1.0, 0.62, 0.4) : mix(aColor.rgb, vec3(0.35, 0.6, 1.0), 0.4);
    vPane = heated(lamps) * (0.9 + 0.12 * _Pulse);

    vec3 normal = worldNormal();
    float sheen = 0.16 + 0.14 * abs(normal.x) + 0.1 * normal.y;
    vSurface = uFogColor * sheen * 0.55 + _UpperAir.rgb * 0.12;
    if (cladding == NEON)
    {
        vLights.x = -1.0;

        // White neon takes its colour, in either mode, from the effect that drives it.
        vNeon = (aColor.rgb == vec3(1.0) ? _EmissionColor.rgb : neon) * (0.7 - 0.16 * normal.z + 0.25 * _Pulse);
    }
}
#endif

#ifdef FRAGMENT
float windows(vec2 place, vec2 pixel)
{
    vec2 room = floor(place);
    vec2 blur = clamp(pixel * 2.4 - 0.5, 0.0, 1.0);
    vec2 glass = clamp((vRooms.zw - abs(place - room - 0.5)) / pixel + 0.5, 0.0, 1.0);
    glass = mix(glass, vRooms.zw * 2.0, blur);

    // Rooms are lit in runs of five, which still read on a wall seen so obliquely that single rooms do not.
    float run = scatter(vec2(floor(room.x * 0.2 + room.y * 0.4), room.y) + vLights.w);
    float lit = mix(run < vLights.x ? 1.0 : 0.09, vLights.x, max(blur.y, clamp(pixel.x * 0.5 - 0.4, 0.0, 1.0)));
    float lamp = mix(0.35 + 0.65 * scatter(room - vLights.w), 0.67, max(blur.x, blur.y));
    return glass.x * glass.y * lit * lamp;
}

void main()
{
    vec2 pixel = fwidth(vWall.xw) + 1e-4;
    float fromCorner = vWall.z - abs(vWall.x);
    float fromTop = vWall.y;

    float cornerLine = stripe(fromCorner - 0.3 - pixel.x, 0.16, pixel.x) * vLights.y;
    float topPixel = fwidth(fromTop) + 1e-4;
    float topLine = stripe(fromTop - 0.5 - topPixel, 0.3, topPixel) * vLights.z;
    float spill = vLights.z * 0.5 / (1.6 + fromTop * 0.55) + vLights.y * 0.16 / (1.0 + fromCorner);
    float margin = clamp(fromTop - 2.0, 0.0, 1.0) * clamp(fromCorner - vLights.y * 1.2 + 0.5, 0.0, 1.0);

    vec3 light = vPane * windows(vWall.xw * vRooms.xy, pixel * vRooms.xy) * margin;
    light *= 1.0 - 0.7 * vReach.x / uFogEnd;
    light += vNeon * (vLights.x < 0.0 ? 1.0 : max(cornerLine, topLine) + spill);
    fragColor = vec4(throughAir(vSurface, light, vReach), 1.0);
}
#endif
