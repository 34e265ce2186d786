// Fills what nothing else has covered. BACKDROP is the plain wall of a studio.

passed vec3 ray;

#ifdef VERTEX

void main() {
    vec2 corner = screenCorner();
#ifdef BACKDROP
    ray = vec3(corner, 0.0);
#else
    ray = eyeForward.xyz + eyeRight.xyz * eyeRight.w * corner.x + eyeUp.xyz * eyeUp.w * corner.y;
#endif
    gl_Position = vec4(corner, 1.0, 1.0);
}

#elif defined(BACKDROP)

void main() {
    result = vec4(mix(horizon.rgb, zenith.rgb, dot(ray, ray) * 0.5), 1.0);
}

#else

float star(vec3 direction) {
    vec3 at = direction * 140.0;
    vec3 random = fract(floor(at) * vec3(0.1379, 0.1193, 0.1571));
    random += dot(random, random.yzx + 27.7);
    float chance = fract((random.x + random.y) * random.z);
    return saturated((chance - 0.965) * 30.0) * saturated(1.3 - length(fract(at) - 0.5) * 3.6);
}

void main() {
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    low *= low;
    vec3 colour = mix(zenith.rgb, horizon.rgb, low * mix(0.55, 1.0, low));
#ifdef STARS
    colour += star(direction) * zenith.w * saturated(height * 4.0);
#endif

    float offSun = 1.0 - dot(direction, toSun.xyz);
    vec3 sunColour = sunDisc.rgb;
    float glow = (0.5 / (1.0 + offSun * 260.0) + 0.2 / (1.0 + offSun * 14.0)) * sunDisc.w * saturated(height * 12.0);
    colour += sunColour * glow;
    colour = mix(colour, sunColour * 0.4 + 0.65, 1.0 - smoothstep(0.0004, 0.00055, offSun));

    // A cloud is lit on the side where it thins out towards the sun.
    vec2 at = direction.xz / (height + 0.22) * 0.2 + eye.w * vec2(0.0011, 0.0004);
    vec2 density = texture(picture, at).rg;
    float sunward = texture(picture, at + toSun.xz * 0.018).g;
    float edge = mix(0.7, 0.33, clouds.w);
    float cover = smoothstep(edge, edge + 0.075, density.r) * saturated(height * 7.0) * saturated(clouds.w * 50.0);
    float shaded = saturated((density.r - edge) * 2.6 + (sunward - density.g) * 4.0);
    vec3 cloud = mix(clouds.rgb, mix(clouds.rgb, zenith.rgb, 0.3) * 0.88, shaded) + sunColour * glow * 0.4;
    result = vec4(mix(colour, cloud, cover * 0.95), 1.0);
}

#endif
