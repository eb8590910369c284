// Scales a finished picture up to the window's size. Kept to one look-up, which a software renderer draws fastest.

uniform sampler2D _MainTex;

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = texture(_MainTex, vUv);
}
#endif
