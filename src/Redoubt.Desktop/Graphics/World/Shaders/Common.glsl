// Put in front of every shader of the world. Colours are squared to get amounts of light, and rooted to be shown.

// With several samples a pixel, a value must not be taken from beyond its triangle's edge.
#ifdef MULTISAMPLED
#define inside centroid
#else
#define inside
#endif

const int LIGHTS = 2;

// Most of the time no lamp or flash is near, and the work of lighting every pixel by them is spared.
#ifdef LAMPLIT
const int LAMPS = LIGHTS;
#else
const int LAMPS = 0;
#endif

layout(std140) uniform Shot {
    mat4 viewProjection;
    mat4 toShadow;
    vec4 shadow;      // strength, a texel as a share of the map, a texel in metres
    vec4 eye;         // position, time
    vec4 eyeRight;    // direction, half the picture's width at one metre
    vec4 eyeUp;       // direction, half its height
    vec4 eyeForward;  // direction, strength of the rim light
    vec4 toSun;       // direction, 0 in a studio
    vec4 sunlight;    // light, exposure
    vec4 zenith;      // colour, stars
    vec4 horizon;     // colour, 1 / the distance at which haze hides half
    vec4 clouds;      // colour, cover
    vec4 toFill;      // direction of the soft light that comes from over the viewer's shoulder
    vec4 sunDisc;     // colour of the sun's disc and glow
    vec4 lightPlace[LIGHTS];  // position, 1 / range squared
    vec4 lightColour[LIGHTS];
};

float saturated(float value) {
    return clamp(value, 0.0, 1.0);
}

// Deepens the darks a little, and lets the brights roll off instead of clipping.
vec3 toneMapped(vec3 light) {
    light *= sunlight.w;
    return sqrt(light * (light + 0.13) / (light * (0.93 * light + 0.36) + 0.18));
}

// How much of a surface's own colour comes through the air.
float clearness(float metres) {
    float depth = metres * horizon.w;
    return 1.0 / (1.0 + depth * (0.6 + 0.4 * depth));
}

vec3 pointLight(int i, vec3 toLight) {
    float fade = saturated(1.0 - dot(toLight, toLight) * lightPlace[i].w);
    return lightColour[i].rgb * (fade * fade * fade);
}

// A highlight that is smaller and brighter the glossier the surface is.
float highlight(vec3 normal, vec3 toLight, vec3 toEye, float gloss) {
    float rough = mix(0.6, 0.13, gloss);
    rough *= rough;
    float facing = saturated(dot(normal, normalize(toLight + toEye)));
    float spread = rough / (facing * facing * (rough * rough - 1.0) + 1.0);
    return min(spread * spread * 0.25, 30.0) * saturated(dot(normal, toLight));
}

// The texture's alpha is the reach of the paint on an opaque surface, and the opacity on any other.
vec4 painted(vec4 texel, vec4 paint, float opaque) {
    vec3 covering = texel.rgb * mix(vec3(1.0), paint.rgb, texel.a);
    vec3 translucent = texel.rgb / max(texel.a, 0.004) * paint.rgb;
    return mix(vec4(translucent, texel.a * paint.a), vec4(covering, 1.0), opaque);
}

// What covers takes on the haze's colour; what adds light only fades.
vec4 blended(vec3 colour, float alpha, float metres, float covers) {
    return vec4(mix(horizon.rgb * covers, colour, clearness(metres)), covers) * alpha;
}

#ifdef VERTEX

// One triangle that covers the screen.
vec2 screenCorner() {
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 result;

// 1 in the light, 0 in the shadow of a moving thing. Shadows fade out towards the edge of the map.
float unshadowed(vec3 place) {
    vec3 at = (toShadow * vec4(place, 1.0)).xyz;
    float strength = shadow.x * saturated((1.0 - max(abs(at.x), abs(at.y))) * 8.0);
    at = at * 0.5 + 0.5;
#ifdef SOFTENED
    vec3 step = vec3(0.9, 0.4, 0.0) * shadow.y;
    vec3 turned = vec3(-step.y, step.x, 0.0);
    float lit = (texture(shadowMap, at + step) + texture(shadowMap, at - step)
        + texture(shadowMap, at + turned) + texture(shadowMap, at - turned)) / 4.0;
#else
    float lit = texture(shadowMap, at);
#endif
    return mix(1.0, lit, strength);
}

#endif
